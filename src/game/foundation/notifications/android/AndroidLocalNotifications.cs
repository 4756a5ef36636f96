/*
 * Adds repetition to the shared sender: the ordinary Send builds the notification, and the
 * interval is then written into its Android record.
 */
using Ecs.Localization;
using Ecs.Shared;

namespace Brenlo.LocalNotification;

/// <summary>The sender for a system that can repeat a notification.</summary>
public sealed class AndroidLocalNotifications(
    ILocalizationProvider localization, ILocalNotificationsManager notifications, SharedContextProvider shared, FrameClock clock)
    : ALocalNotifications(localization, notifications, shared, clock)
{
    public override PendingNotification Send(
        string titleKey, string bodyKey, int deliveryTimeOffset, TimeSpan repeatInterval, ENotificationType type, string? intentData)
    {
        var pending = Send(titleKey, bodyKey, deliveryTimeOffset, type, intentData);
        // With notifications switched off Send returns a dummy, which has no record, so the
        // interval is dropped.
        if (pending.Notification is AndroidLocalNotification android)
            android.InternalNotification.RepeatInterval = repeatInterval;
        return pending;
    }
}
