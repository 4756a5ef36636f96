/*
 * Accepts each call of the platform contract and does nothing, so a controller given this one
 * still creates and lists notifications, though none is ever scheduled.
 */
namespace Brenlo.LocalNotification;

/// <summary>The platform of a system that has no notifications.</summary>
public sealed class LocalNotificationsPlatformDummy : ILocalNotificationsPlatform
{
    /// <summary>
    /// Subscribers are not stored, because the event is never raised.
    /// </summary>
    public event Action<ILocalNotification>? NotificationReceived { add { } remove { } }

    public ILocalNotification CreateNotification() => new LocalNotificationDummy();
    public void ScheduleNotification(ILocalNotification notification) { }
    public void CancelNotification(int notificationId) { }
    public void DismissNotification(int notificationId) { }
    public void CancelAllScheduledNotifications() { }
    public void DismissAllDisplayedNotifications() { }
    public void OnForeground() { }
    public void OnBackground() { }
}
