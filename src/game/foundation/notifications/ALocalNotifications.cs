/*
 * Builds notifications from text keys, times and types, and passes them to the manager. The
 * overloads taking an offset run through SendFormatted into SendNonLocalized, which works out the
 * date; the one taking a DateTime goes straight to SendAt. All of them end in SendAt, which checks
 * the player's setting and stamps the type. The repeating overload is left to the subclass.
 * FindAll and RemoveAll work on the manager's own pending list.
 */
using Ecs.Localization;
using Ecs.Shared;

namespace Brenlo.LocalNotification;

/// <summary>Turns text keys and delays into notifications for the manager.</summary>
public abstract class ALocalNotifications(
    ILocalizationProvider localization, ILocalNotificationsManager notifications, SharedContextProvider shared, FrameClock clock)
    : ILocalNotifications
{
    /// <summary>
    /// Daytime runs from 9:00 inclusive to 23:00 exclusive, so 22:59 still counts and 23:00 does
    /// not.
    /// </summary>
    private const int DayStartHour = 9;
    private const int DayEndHour = 23;

    private readonly SharedContext _shared = shared;

    public PendingNotification Send(string titleKey, string bodyKey, int deliveryTimeOffset, ENotificationType type, string? intentData)
    {
        var pending = SendFormatted(titleKey, [], bodyKey, [], deliveryTimeOffset, type, intentData);
        // Overrides the flag SendNonLocalized chose by the hour: a notification sent through this
        // overload is marked for rescheduling even at night, while the SendFormatted overloads
        // keep the hour's verdict.
        pending.Reschedule = true;
        return pending;
    }

    public abstract PendingNotification Send(
        string titleKey, string bodyKey, int deliveryTimeOffset, TimeSpan repeatInterval, ENotificationType type, string? intentData);

    /// <summary>
    /// An exact time is taken as it stands, with no daytime check, and serves as both the delivery
    /// time and the original one.
    /// </summary>
    public PendingNotification Send(string titleKey, string bodyKey, DateTime deliveryTime, ENotificationType type, string? intentData) =>
        SendAt(localization.Find(titleKey), localization.Find(bodyKey), deliveryTime, deliveryTime, reschedule: true, type, intentData);

    public PendingNotification SendFormatted(
        string titleKey, string[] titleArguments, string bodyKey, int deliveryTimeOffset, ENotificationType type, string? intentData) =>
        SendFormatted(titleKey, titleArguments, bodyKey, [], deliveryTimeOffset, type, intentData);

    public PendingNotification SendFormatted(
        string titleKey, string[] titleArguments, string bodyKey, string[] bodyArguments, int deliveryTimeOffset,
        ENotificationType type, string? intentData) =>
        SendNonLocalized(
            localization.Find(titleKey, titleArguments), localization.Find(bodyKey, bodyArguments), deliveryTimeOffset, type, intentData);

    public PendingNotification SendFormattedBody(
        string titleKey, string bodyKey, string[] bodyArguments, int deliveryTimeOffset, ENotificationType type, string? intentData) =>
        SendFormatted(titleKey, [], bodyKey, bodyArguments, deliveryTimeOffset, type, intentData);

    public PendingNotification SendNonLocalized(
        string title, string body, int deliveryTimeOffset, ENotificationType type, string? intentData)
    {
        var date = clock.Now.DateTime.AddSeconds(deliveryTimeOffset);
        var isDaytime = date.Hour is >= DayStartHour and < DayEndHour;
        return SendAt(title, body, date, isDaytime ? date : FirstFreeHour(date), reschedule: isDaytime, type, intentData);
    }

    /// <summary>
    /// The query is lazy and reads the manager's live list, so finish enumerating, or copy the
    /// result, before sending or removing anything.
    /// </summary>
    public IEnumerable<PendingNotification> FindAll(ENotificationType type) =>
        notifications.PendingNotifications.Where(pending => pending.Notification.Type == (int)type);

    public void RemoveAll(ENotificationType type) =>
        notifications.PendingNotifications.RemoveAll(pending => pending.Notification.Type == (int)type);

    private DateTime FirstFreeHour(DateTime day)
    {
        var time = day.Date.AddHours(DayStartHour);
        foreach (var pending in notifications.PendingNotifications)
        {
            if (pending.Notification.DeliveryTime?.Hour == time.Hour)
                time = time.AddHours(1);
        }

        return time;
    }

    private PendingNotification SendAt(
        string title, string body, DateTime time, DateTime originalTime, bool reschedule, ENotificationType type, string? intentData)
    {
        // The setting is read at each send, so switching it affects later notifications only. Null
        // comes from the setting being off or from a manager without a platform.
        var pending = _shared.IsNotifications
            ? notifications.SendNotification(title, body, time, reschedule: reschedule, intentData: intentData)
            : null;
        if (pending != null)
            pending.Notification.OriginalDeliveryTime = originalTime;

        pending ??= new PendingNotification(new LocalNotificationDummy());
        // SendNotification takes no type, so it is set here; RemoveAll and FindAll depend on it.
        pending.Notification.Type = (int)type;
        return pending;
    }
}
