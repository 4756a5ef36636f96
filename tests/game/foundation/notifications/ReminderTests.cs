/*
 * Tests when notifications reach the system's scheduler, on a clock the test moves by hand. With
 * the shipped settings they wait in the game's own queue while it is in front, go to the scheduler
 * when it is minimised and are taken back when it returns. StartAt starts a game at a chosen local
 * time, and Scheduled shows what the system holds at that moment.
 */
using Brenlo.LocalNotification;
using Ecs.Notifications;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;

namespace Threescore.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// Noon of the day after the manual clock's start, so that even an hour earlier still lies
    /// ahead and the clock need only move forward.
    /// </summary>
    private static readonly DateTime Noon = new ManualTime().GetLocalNow().Date.AddDays(1).AddHours(12);

    /// <summary>
    /// A start at 11:59 gets the noon a minute away; a start at noon itself gets the next day's.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(0, 1)]
    public void The_daily_reminder_is_for_the_next_noon_and_reaches_the_system_only_when_the_player_leaves(int startSeconds, int days)
    {
        using var game = StartAt(Noon.AddSeconds(startSeconds));
        Assert.Empty(Scheduled(game));

        game.Minimise();
        var (record, _, channel) = Assert.Single(Scheduled(game));
        Assert.Equal(Noon.AddDays(days), record.FireTime, TimeSpan.FromSeconds(1));
        Assert.Equal(TimeSpan.FromDays(1), record.RepeatInterval);
        Assert.Equal(game.Get<NotificationScheduler>().Channels[0].Id, channel);
    }

    [Fact]
    public void Reminders_do_not_pile_up_over_returns_new_lives_and_restarts()
    {
        using var game = StartAt(Noon.AddHours(-1));
        game.Minimise();
        game.Restore();
        Assert.Empty(Scheduled(game));

        // Setting the reminder up a second time must replace the first, or two would be scheduled
        // at the end.
        game.Get<DailyNotificationSystem>().Initialize();
        game.Minimise();
        game.Restart();
        game.Minimise();
        game.Restore();
        game.Minimise();

        Assert.Equal(TimeSpan.FromDays(1), Assert.Single(Scheduled(game)).Record.RepeatInterval);
    }

    [Fact]
    public void A_minimised_game_delivers_the_reminder_once_however_long_the_machine_slept()
    {
        using var game = StartAt(Noon.AddHours(-1));
        game.Minimise();
        game.RunFrames(5);
        Assert.Empty(game.Notifications);

        // From 11:00 three days on, three noons have gone by. They give one delivery, and the next
        // is due on the third day after the first noon.
        game.Options.Time.Advance(TimeSpan.FromDays(3));
        game.RunFrames(5);

        var texts = game.Runtime.Localization;
        Assert.Equal([(texts.Get("Notification.DailyReward.Title"), texts.Get("Notification.DailyReward.Body"))], game.Notifications);
        Assert.Equal(Noon.AddDays(3), Assert.Single(Scheduled(game)).Record.FireTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Queued_notifications_expire_are_dropped_when_imminent_and_are_badged_in_order_of_delivery()
    {
        using var game = StartAt(Noon);
        var sender = game.Get<ILocalNotifications>();
        var manager = game.Get<ILocalNotificationsManager>();
        var expired = new List<PendingNotification>();
        manager.LocalNotificationExpired += expired.Add;
        // The daily reminder would otherwise be scheduled and numbered along with the five sent
        // here.
        sender.RemoveAll(ENotificationType.Daily);
        var sent = Array.ConvertAll([300, 1, 100, 3, 200], seconds =>
        {
            game.Step();
            return sender.Send("", "", seconds, ENotificationType.None, seconds.ToString());
        });

        // After two seconds the 1 s notification has expired in the game. The 3 s one is too close
        // when the game is minimised, so it is neither expired nor scheduled, and 100, 200 and 300
        // get badges 1 to 3.
        game.RunSeconds(2);
        game.Minimise();

        Assert.Equal([sent[1]], expired);
        Assert.Equal(
            [(1, "100"), (2, "200"), (3, "300")],
            Scheduled(game).Select(scheduled => (scheduled.Record.Number, scheduled.Record.IntentData)).Order());
        var saved = game.Get<IPendingNotificationsSerializer>().Deserialize(game.Get<ILocalNotificationsPlatform>())!;
        // The badge numbers go to the system alone; the saved queue keeps them unset.
        Assert.Equal([null, null, null], saved.Select(notification => notification.BadgeNumber));
    }

    [Fact]
    public void Without_the_queue_a_notification_goes_to_the_system_at_once_and_is_reported_delivered()
    {
        var settings = System.Text.Encoding.UTF8.GetString(FolderContent.Shipped.Read("data/services.json"));
        // The shipped settings with one word exchanged. The reminder is then scheduled without the
        // game being minimised.
        using var game = StartAt(
            Noon.AddHours(-1),
            new MemoryContent(FolderContent.Shipped).With("data/services.json", settings.Replace("QueueClearAndReschedule", "NoQueue")));
        var manager = game.Get<ILocalNotificationsManager>();
        var reminder = Assert.Single(manager.PendingNotifications);
        var delivered = new List<PendingNotification>();
        manager.LocalNotificationDelivered += delivered.Add;
        Assert.Equal(reminder.Notification.Id, Assert.Single(Scheduled(game)).Id);

        game.Options.Time.Advance(TimeSpan.FromHours(1));
        game.RunFrames(2);

        Assert.Equal([reminder], delivered);
        Assert.Empty(manager.PendingNotifications);
    }

    [Fact]
    public void Nothing_is_sent_while_notifications_are_switched_off()
    {
        using var game = StartAt(Noon);
        game.Shared.IsNotifications = false;
        // The reminder was set up at the start, with notifications still on, so the system is run
        // again to meet the switch.
        game.Get<DailyNotificationSystem>().Initialize();
        game.Minimise();

        Assert.Empty(Scheduled(game));
    }

    private static IReadOnlyList<DeliveredNotification> Scheduled(TestGame game) => game.Get<NotificationScheduler>().Scheduled;

    private static TestGame StartAt(DateTime now, IContent? content = null)
    {
        var time = new ManualTime();
        // Advance takes a span, so the wanted local time is turned into its distance from the
        // clock's present one.
        time.Advance(now - time.GetLocalNow().DateTime);
        return TestGame.Start(new HeadlessOptions { Time = time, Content = content ?? FolderContent.Shipped });
    }
}
