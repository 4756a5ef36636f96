/*
 * Keeps the pending list and moves it between the game, the platform and a saved file as focus
 * changes. Initialize must run first: it subscribes to the platform and treats the start as a
 * return to the foreground. In queue mode, timed notifications wait in the list until focus is
 * lost, when they are handed over and the ones worth keeping are saved. On return the list is
 * rebuilt from that file. Deliveries arrive through a concurrent queue that Tick empties, so the
 * list itself is not touched from the platform's thread.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Ecs.Common;

namespace Brenlo.LocalNotification;

/// <summary>Holds notifications back while the player is here, hands them to the platform on leaving, and takes them back.</summary>
public sealed class LocalNotificationsController(
    LocalNotificationsController.Settings settings,
    ILocalNotificationsPlatform? platform,
    IPendingNotificationsSerializer serializer,
    FrameClock clock) : ILocalNotificationsManager, IInitializeHook, ITickHook, IDisposable
{
    /// <summary>
    /// A queued notification due sooner than this after leaving is dropped, not handed over.
    /// </summary>
    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Notifications without a delivery time count as the latest and sort to the end.
    /// </summary>
    private static readonly Comparer<PendingNotification> PendingNotificationsByDeliveryTimeComparer =
        Comparer<PendingNotification>.Create((a, b) => DateTime.Compare(
            a.Notification.DeliveryTime ?? DateTime.MaxValue, b.Notification.DeliveryTime ?? DateTime.MaxValue));

    private readonly ConcurrentQueue<ILocalNotification> _received = [];
    /// <summary>
    /// Written by the focus callback and read on the platform's thread, hence volatile.
    /// </summary>
    private volatile bool _inForeground = true;

    public event Action<PendingNotification>? LocalNotificationDelivered;
    public event Action<PendingNotification>? LocalNotificationExpired;

    public List<PendingNotification> PendingNotifications { get; } = [];

    private DateTime Now => clock.Now.DateTime;
    private bool Queues => (settings.Mode & EOperatingMode.Queue) != 0;
    private bool Clears => (settings.Mode & EOperatingMode.ClearOnForegrounding) != 0;
    /// <summary>
    /// Consulted only where Clears holds, so this flag has no effect on its own.
    /// </summary>
    private bool Reschedules => (settings.Mode & EOperatingMode.RescheduleAfterClearing) != 0;

    public void Initialize()
    {
        // Without a platform the focus listener is never added, which is why OnFocus may assume
        // one.
        if (platform == null)
            return;

        platform.NotificationReceived += OnNotificationReceived;
        OnForegrounding(platform);
        ApplicationCallbackReceiverBehaviour.OnFocus.AddListener(OnFocus);
    }

    public void Tick()
    {
        // Deliveries already received leave the list first, so that the pass below does not report
        // them as expired too.
        while (_received.TryDequeue(out var delivered))
            MarkDelivered(delivered.Id);

        if (!Queues || PendingNotifications.Count == 0)
            return;

        // The local time is read once a frame: it is worked out from the zone's rules each time.
        var now = Now;
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = PendingNotifications.Count - 1; i >= 0; i--)
        {
            var pending = PendingNotifications[i];
            // A missing delivery time compares as false, so untimed notifications never expire
            // here.
            if (pending.Notification.DeliveryTime < now)
            {
                PendingNotifications.RemoveAt(i);
                LocalNotificationExpired?.Invoke(pending);
            }
        }
    }

    public void Dispose()
    {
        if (platform == null)
            return;

        ApplicationCallbackReceiverBehaviour.OnFocus.RemoveListener(OnFocus);
        (platform as IDisposable)?.Dispose();
        platform.NotificationReceived -= OnNotificationReceived;
        // Stops a late delivery callback from queueing anything more.
        _inForeground = false;
    }

    public ILocalNotification? CreateNotification() => platform?.CreateNotification();

    public PendingNotification? SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null, string? intentData = null)
    {
        if (CreateNotification() is not { } notification)
            return null;

        notification.Title = title;
        notification.Body = body;
        // Without a channel id the notification keeps the one the platform gave it on creation.
        if (!string.IsNullOrEmpty(channelId))
            notification.Group = channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon ?? "icon_0";
        notification.LargeIcon = largeIcon ?? "icon_1";
        if (badgeNumber != null)
            notification.BadgeNumber = badgeNumber;

        // Cannot be null: a notification was created, so there is a platform.
        var pending = ScheduleNotification(notification)!;
        pending.Reschedule = reschedule;
        if (!string.IsNullOrEmpty(intentData) && notification is AndroidLocalNotification android)
            android.InternalNotification.IntentData = intentData;
        return pending;
    }

    public PendingNotification? ScheduleNotification(ILocalNotification? notification)
    {
        if (notification == null || platform == null)
            return null;

        // A queued notification needs an id at once, because the platform has not seen it and
        // CancelNotification finds it by id. An id it already has, as after reloading, is kept.
        // Untimed notifications go to the platform immediately, even in queue mode.
        if (Queues && notification.DeliveryTime != null)
            notification.Id ??= IdOf(Now);
        else
            platform.ScheduleNotification(notification);

        var pending = new PendingNotification(notification);
        PendingNotifications.Add(pending);
        return pending;
    }

    public void CancelNotification(int notificationId)
    {
        platform?.CancelNotification(notificationId);
        // A notification still queued exists only in this list, so the platform's cancel alone
        // would not stop it.
        if (Find(notificationId) is { } pending)
            PendingNotifications.Remove(pending);
    }

    public void CancelAllNotifications()
    {
        platform?.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int notificationId) => platform?.DismissNotification(notificationId);

    public void DismissAllNotifications() => platform?.DismissAllDisplayedNotifications();

    // Not string.GetHashCode, which differs from run to run.
    private static int IdOf(DateTime time) =>
        time.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture).Aggregate(0, (hash, digit) => hash * 31 + digit) & int.MaxValue;

    private PendingNotification? Find(int? id) => PendingNotifications.Find(pending => pending.Notification.Id == id);

    // Comes on the platform's thread, so the list is left to the next tick.
    private void OnNotificationReceived(ILocalNotification delivered)
    {
        // Deliveries in the background are ignored, since the list is rebuilt on return and drops
        // whatever is already due.
        if (_inForeground)
            _received.Enqueue(delivered);
    }

    private void MarkDelivered(int? id)
    {
        if (Find(id) is not { } pending)
            return;

        // Listeners still find the entry in the list here, whereas an expired one is removed
        // before its event.
        LocalNotificationDelivered?.Invoke(pending);
        PendingNotifications.Remove(pending);
    }

    private void OnFocus(bool isFocus)
    {
        _inForeground = isFocus;
        if (isFocus)
            OnForegrounding(platform!);
        else
            OnBackgrounding(platform!);
    }

    private void OnForegrounding(ILocalNotificationsPlatform target)
    {
        PendingNotifications.Clear();
        target.OnForeground();
        // A missing file counts as empty. Untimed entries fall out too, since a null time is not
        // later than now.
        var ahead = (serializer.Deserialize(target) ?? []).Where(notification => notification.DeliveryTime > Now);
        if (!Clears)
        {
            // The system still holds these, so they are only listed; scheduling them again would
            // hand them over twice.
            PendingNotifications.AddRange(ahead.Select(notification => new PendingNotification(notification)));
            return;
        }

        // Must come before the loop below, or it would cancel what the loop has just scheduled.
        target.CancelAllScheduledNotifications();
        if (!Reschedules)
            return;
        // The flag does not come back with the deserialized notification, so it is set again;
        // otherwise the notification would be left out at the next save. In queue mode this only
        // refills the list until the player leaves.
        foreach (var notification in ahead)
            ScheduleNotification(notification)!.Reschedule = true;
    }

    private void OnBackgrounding(ILocalNotificationsPlatform target)
    {
        target.OnBackground();
        // Comes before saving because only scheduled notifications are written, and the queue
        // becomes scheduled here.
        if (Queues)
            HandOverQueue(target);
        serializer.Serialize(PendingNotifications.FindAll(IsWorthSaving));
    }

    /// <summary>
    /// With Queue alone, each scheduled notification is saved. With QueueAndClear none is, as they
    /// would be cancelled on return. With QueueClearAndReschedule only those marked and timed are.
    /// </summary>
    private bool IsWorthSaving(PendingNotification pending) =>
        pending.Notification.Scheduled && (!Clears || (Reschedules && pending.Reschedule && pending.Notification.DeliveryTime != null));

    private void HandOverQueue(ILocalNotificationsPlatform target)
    {
        var earliest = Now + MinimumNotificationTime;
        // Leaving at 12:00:00 drops a delivery at 12:00:01 and keeps one at 12:00:02. Either time
        // can rule a notification out; a missing one does not. No expiry event is raised.
        PendingNotifications.RemoveAll(pending => pending.Notification is { Scheduled: false } queued
            && (queued.DeliveryTime < earliest || queued.OriginalDeliveryTime < earliest));

        // A single badge number set by a sender turns automatic numbering off for the whole list.
        var numbersBadges = settings.AutoBadging && PendingNotifications.TrueForAll(pending => pending.Notification.BadgeNumber == null);
        if (numbersBadges)
            PendingNotifications.Sort(PendingNotificationsByDeliveryTimeComparer);

        var notifications = PendingNotifications.ConvertAll(pending => pending.Notification);
        // Empty when numbering is off, so both badge loops then do nothing.
        var timed = notifications.FindAll(notification => numbersBadges && notification.DeliveryTime != null);
        // Deliveries at 10:00, 12:00 and 15:00 get 1, 2 and 3; the sort above makes the numbers
        // follow time.
        var badge = 0;
        foreach (var notification in timed.Where(notification => !notification.Scheduled))
            notification.BadgeNumber = ++badge;

        // Reverses a separate list, so the pending list keeps its order. The last entry is handed
        // over first, with its number already fixed.
        notifications.Reverse();
        foreach (var notification in notifications.Where(notification => !notification.Scheduled))
            target.ScheduleNotification(notification);

        // The file holds no automatic numbers, so that they are counted afresh next time.
        foreach (var notification in timed)
            notification.BadgeNumber = null;
    }

    /// <summary>The operating mode, and whether notifications are numbered in the order of their delivery.</summary>
    public sealed record Settings(EOperatingMode Mode, bool AutoBadging);
}
