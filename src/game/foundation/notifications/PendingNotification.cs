namespace Brenlo.LocalNotification;

/// <summary>A notification that has not been delivered yet.</summary>
public sealed class PendingNotification(ILocalNotification notification)
{
    public ILocalNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>Whether to schedule it again after the system's notifications have been cleared.</summary>
    public bool Reschedule { get; set; }
}
