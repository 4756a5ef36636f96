/*
 * Defines the contract through which senders create, schedule, cancel and dismiss notifications
 * and watch what becomes of them.
 */
namespace Brenlo.LocalNotification;

/// <summary>Keeps the pending notifications. Without a platform nothing is created or scheduled, and null is returned.</summary>
public interface ILocalNotificationsManager
{
    event Action<PendingNotification>? LocalNotificationDelivered;
    event Action<PendingNotification>? LocalNotificationExpired;

    /// <summary>
    /// This is the live list, not a copy: ALocalNotifications removes entries from it directly.
    /// </summary>
    List<PendingNotification> PendingNotifications { get; }

    ILocalNotification? CreateNotification();
    PendingNotification? ScheduleNotification(ILocalNotification? notification);
    /// <summary>
    /// Cancelling concerns a notification still to come, dismissing one already on display.
    /// </summary>
    void CancelNotification(int notificationId);
    void CancelAllNotifications();
    void DismissNotification(int notificationId);
    void DismissAllNotifications();

    PendingNotification? SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null, string? intentData = null);
}
