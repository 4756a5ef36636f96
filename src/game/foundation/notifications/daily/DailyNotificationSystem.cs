/*
 * Clears the daily reminders left from before, so that restarts do not pile them up, and schedules
 * one that repeats.
 */
using Brenlo.LocalNotification;

namespace Ecs.Notifications;

/// <summary>Reminds the player of the daily reward at noon, every day.</summary>
public sealed class DailyNotificationSystem(ILocalNotifications notifications, FrameClock clock) : IInitializeSystem
{
    private const string TitleKey = "Notification.DailyReward.Title";
    private const string BodyKey = "Notification.DailyReward.Body";
    private const int Noon = 12;

    public void Initialize()
    {
        var now = clock.Now.DateTime;
        // At 11:00 the target is today's noon, 3,600 seconds off; at 12:00 sharp it is tomorrow's,
        // 86,400 off.
        var target = now.Date.AddDays(now.Hour < Noon ? 0 : 1).AddHours(Noon);
        notifications.RemoveAll(ENotificationType.Daily);
        notifications.Send(TitleKey, BodyKey, (int)(target - now).TotalSeconds, TimeSpan.FromDays(1), ENotificationType.Daily, TitleKey);
    }
}
