/*
 * Translates the manager's requests into calls on the notification service. The constructor
 * subscribes to deliveries and registers the configured channels, so this is done before anything
 * can be sent. Scheduling stores the id a notification goes by, which later cancel and dismiss
 * calls use. Deliveries come back as new AndroidLocalNotification objects through
 * NotificationReceived, until Dispose unsubscribes.
 */
using Threescore.Platform;

namespace Brenlo.LocalNotification;

/// <summary>The platform over the system's notification service.</summary>
public sealed class AndroidNotificationsPlatform : ILocalNotificationsPlatform<AndroidLocalNotification>, IDisposable
{
    private readonly INotificationService _service;

    public AndroidNotificationsPlatform(AndroidNotificationsPlatformSettings settings, INotificationService service)
    {
        _service = service;
        service.Received += OnReceived;
        foreach (var channel in settings.Channels)
        {
            // The first configured channel becomes the default; with no channels it stays null.
            DefaultChannelId ??= channel.Id;
            service.RegisterChannel(new NotificationChannel(channel.Id, channel.Name, channel.Description)
            {
                Importance = (int)channel.Style,
                CanBypassDoNotDisturb = channel.HighPriority,
                CanShowBadge = channel.ShowsBadge,
                EnableLights = channel.ShowLights,
                EnableVibration = channel.Vibrates,
                VibrationPattern = channel.VibrationPattern?.Select(milliseconds => (long)milliseconds).ToArray(),
                LockScreenVisibility = (int)channel.Privacy,
            });
        }
    }

    public event Action<ILocalNotification>? NotificationReceived;

    public string? DefaultChannelId { get; }

    public AndroidLocalNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    ILocalNotification ILocalNotificationsPlatform.CreateNotification() => CreateNotification();

    public void ScheduleNotification(AndroidLocalNotification localNotification)
    {
        ArgumentNullException.ThrowIfNull(localNotification);
        // A notification that has an id, such as one from the queue, is sent under it. Otherwise
        // the service picks one, which is stored so that it can be cancelled later.
        if (localNotification.Id is { } id)
            _service.Send(localNotification.InternalNotification, localNotification.DeliveredChannel, id);
        else
            localNotification.Id = _service.Send(localNotification.InternalNotification, localNotification.DeliveredChannel);
        // Set only after Send has returned, so a send that throws leaves it unscheduled. The
        // controller relies on this mark to avoid handing it over twice.
        localNotification.OnScheduled();
    }

    /// <summary>
    /// Accepts only this platform's own kind: null raises ArgumentNullException, another type such
    /// as the dummy InvalidOperationException.
    /// </summary>
    public void ScheduleNotification(ILocalNotification localNotification)
    {
        ArgumentNullException.ThrowIfNull(localNotification);
        ScheduleNotification(localNotification as AndroidLocalNotification
            ?? throw new InvalidOperationException("Notification provided to ScheduleNotification isn't an AndroidLocalNotification."));
    }

    public void CancelNotification(int notificationId) => _service.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => _service.RemoveDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => _service.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _service.RemoveAllDisplayed();

    public void OnForeground() { }

    public void OnBackground() { }

    /// <summary>
    /// Only stops listening; the service was passed in and is not disposed here.
    /// </summary>
    public void Dispose() => _service.Received -= OnReceived;

    /// <summary>
    /// The wrapper is a new object, so the controller matches it to its pending entry by id, not by
    /// reference.
    /// </summary>
    private void OnReceived(DeliveredNotification data) =>
        NotificationReceived?.Invoke(new AndroidLocalNotification(data.Record, data.Id, data.Channel));
}
