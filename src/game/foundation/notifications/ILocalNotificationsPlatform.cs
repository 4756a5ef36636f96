namespace Brenlo.LocalNotification;

/// <summary>What the notification manager needs of a platform.</summary>
public interface ILocalNotificationsPlatform
{
    /// <summary>May be raised on any thread.</summary>
    event Action<ILocalNotification>? NotificationReceived;

    ILocalNotification CreateNotification();
    void ScheduleNotification(ILocalNotification notification);
    void CancelNotification(int notificationId);
    void DismissNotification(int notificationId);
    void CancelAllScheduledNotifications();
    void DismissAllDisplayedNotifications();
    void OnForeground();
    void OnBackground();
}

/// <summary>A platform seen through its own kind of notification.</summary>
public interface ILocalNotificationsPlatform<TNotification> : ILocalNotificationsPlatform
    where TNotification : ILocalNotification
{
    new TNotification CreateNotification();
    void ScheduleNotification(TNotification notification);
}
