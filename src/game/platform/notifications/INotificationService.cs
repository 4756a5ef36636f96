namespace Threescore.Platform;

/// <summary>The operating system's service for local notifications.</summary>
public interface INotificationService
{
    /// <summary>Raised, on any thread, for a notification that was delivered while the game runs.</summary>
    event Action<DeliveredNotification>? Received;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and returns the id it was given.</summary>
    int Send(NotificationRecord record, string? channelId);

    /// <summary>Schedules a notification, in place of any other with the same id.</summary>
    void Send(NotificationRecord record, string? channelId, int id);

    void CancelScheduled(int id);

    void RemoveDisplayed(int id);

    void CancelAllScheduled();

    void RemoveAllDisplayed();
}

/// <summary>A notification with the id and the channel under which it was sent.</summary>
public sealed record DeliveredNotification(NotificationRecord Record, int Id, string? Channel);
