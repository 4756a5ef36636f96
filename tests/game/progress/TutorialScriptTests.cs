/*
 * Plays the scripted tutorial in a headless game, tapping where its hand points, and checks that
 * the lessons get taught, that nothing leaves the player stuck and that the game afterwards runs
 * and can be saved. Each test starts its own game through Newcomer and disposes of it. FollowTo
 * plays up to a named entry, the test then disturbs the game there, and PlayOn plays to the end in
 * spite of foreign windows and adverts. AssertOver and AssertAllWasTaught judge the result.
 * WinningAndLosing repeats a whole test over several seeds, because the tutorial's dice throw can
 * go either way.
 */
using System.Numerics;
using Ecs.Analytics;
using Ecs.Offers;
using Ecs.Trade;
using Ecs.Tutorial;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;
using Torvane.Windows;
using Ui.Popup;

namespace Threescore.Tests;

/// <summary>The shipped tutorial, played by taps.</summary>
public sealed class TutorialScriptTests
{
    /// <summary>
    /// Also the prefix of the hand's own element, so a renamed overlay must be changed here alone.
    /// </summary>
    private const string Overlay = "Tutorial.Tutorial";
    private const float HandMargin = 2;

    // How far the hand draws back as it points.
    private static readonly Vector2 HandStroke = new(13, -23);

    /// <summary>
    /// Both languages are played because the words differ in length, and AssertReadable measures
    /// whether they fit and stay clear of the hand.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_hand_leads_from_a_fresh_start_to_a_first_promotion(string locale) => WinningAndLosing(locale, game =>
    {
        // The condition returns false each time, so it stops nothing: it serves as a hook that
        // examines each point where FollowTutorial asks it, and the tutorial runs to its end.
        game.FollowTutorial(until: () =>
        {
            // The wheel must not carry off the card that the hand points at.
            game.Runtime.Input.Wheel(game.TutorialTarget ?? default, -20);
            // Lets the scroll take effect before anything is measured.
            game.RunSeconds(0.3f);
            AssertReadable(game);
            return false;
        });
        AssertAllWasTaught(game);

        // The first job needs time before the next one can be applied for. The coin check below
        // makes sure that these 62 days do not leave the player in debt.
        game.RunDays(62);
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.JobButton");
        game.Ui.Tap("Cards.CardsBuilder.Container.CardButton.Work.RatCatcher");
        game.Ui.Tap("WorkRequirements.WorkRequirementsBuilder.ApplyButton");
        Assert.Equal(ECardState.Active, game.StateOf("Work.RatCatcher"));
        Assert.True(game.Coins >= 0);
    });

    [Fact]
    public void Quitting_at_any_entry_loses_no_lesson() => WinningAndLosing("en", game =>
    {
        // PlayOn calls this once for each entry, so one playthrough restarts the game at every
        // entry it meets, and a lesson that was lost on loading would show up in
        // AssertAllWasTaught.
        PlayOn(game, interrupt: () => game.Restart());
        AssertAllWasTaught(game);
    });

    /// <summary>
    /// Each name is a prefix that FollowTo compares with the current entry, so it must match the
    /// start of an entry in the tutorial's data.
    /// </summary>
    [Theory]
    [InlineData("Stats")]
    [InlineData("Job.Open")]
    [InlineData("Job.Pick")]
    [InlineData("Job.Apply")]
    [InlineData("Job.Needs")]
    [InlineData("Food.Buy")]
    [InlineData("Health.Close")]
    [InlineData("Dice.Roll")]
    [InlineData("Reward.Claim")]
    [InlineData("Clock")]
    public void It_outlasts_a_dialog_or_a_death_in_the_middle(string entry)
    {
        // Each intrusion gets a fresh game, so that the death is not tested on top of what the
        // dialog left behind. PlayOn has to finish the job, since a foreign window may hide the
        // overlay and FollowTo expects the hand's path to be open.
        foreach (var intrude in (Action<TestGame>[])[game => game.Get<IPopupController>().ShowAdsFailed(game.Get<IWindowOpener>()), Die])
        {
            using var game = Newcomer();
            FollowTo(game, entry);
            intrude(game);
            PlayOn(game);
            AssertOver(game);
        }
    }

    [Fact]
    public void Escape_and_Space_do_only_what_the_lesson_lets_a_tap_do()
    {
        using var game = Newcomer();
        float Speed() => game.Shared.PlayerEntity!.GameTimeSpeed.Value;
        void Press(params EKey[] keys)
        {
            // The keys go in one after the other before the interface settles, so two of them can
            // arrive together.
            Array.ForEach(keys, game.Press);
            game.Ui.Settle();
        }

        // This lesson asks for the window to be closed. Space must therefore leave the clock at
        // speed 0, while Escape does the same as the close button and leads back to the Hud.
        FollowTo(game, "Job.Close");
        Press(EKey.Space);
        Assert.Equal(0, Speed());
        Press(EKey.Escape);
        Assert.Equal("Hud", game.Ui.TopWindow);

        // Here the lesson wants a roll, so Escape must not close MiniGames and Space must not
        // start the clock.
        FollowTo(game, "Dice.Roll");
        Press(EKey.Escape, EKey.Space);
        Assert.Equal(("MiniGames", 0f), (game.Ui.TopWindow, Speed()));

        PlayOn(game);
        AssertOver(game);
    }

    [Fact]
    public void A_player_without_a_coin_can_leave_what_costs_one()
    {
        using var game = Newcomer();
        // Takes exactly what the player holds, leaving 0 coins, so the purchase and the throw
        // below cannot be paid for.
        game.Get<IInventory>().Remove(ItemIdContants.Coins, game.Coins);
        // Pairs each entry that costs a coin with the window whose close button has to stay
        // tappable there.
        foreach (var (entry, close) in new[] { ("Food.Buy", "Cards.CardsBuilder"), ("Dice.Cast", "MiniGames.MiniGames") })
        {
            FollowTo(game, entry);
            game.Ui.Tap($"{close}.CloseButton");
        }

        game.FollowTutorial();
        AssertOver(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Stray_and_repeated_taps_never_leave_the_player_stuck(int seed)
    {
        // One seed drives both the game and the taps, so a failing run can be repeated exactly.
        using var game = Newcomer(seed);
        var random = new Random(seed);
        for (var tap = 0; tap < 600 && game.TutorialEntry is not null; tap++)
        {
            var stray = new Vector2(random.NextSingle(), random.NextSingle()) * Canvas.Size;
            // About one tap in eight goes to the hand's target, which moves the lessons on.
            // Without that, random points would hardly get past the first entries. When there is
            // no target the stray point is used.
            var point = random.Next(8) == 0 ? game.TutorialTarget ?? stray : stray;
            // Next(3) gives 0 to 2 and the loop includes zero, so each point is tapped one to
            // three times, with 0 to 3 frames after each tap.
            for (var repeat = random.Next(3); repeat >= 0; repeat--)
            {
                game.Tap(point);
                game.RunFrames(random.Next(4));
            }
        }

        // PlayOn returns as soon as no entry is left, whatever window the stray taps opened, so
        // AssertOver would ask too much here. It is enough that the overlay is gone and the first
        // job is held.
        PlayOn(game);
        Assert.False(game.Ui.IsShown(Overlay));
        Assert.Equal(ECardState.Active, game.StateOf("Work.Chimney"));
    }

    [Fact]
    public void A_finished_tutorial_stays_finished_after_a_restart_and_in_a_new_life()
    {
        using var game = Newcomer();
        game.FollowTutorial();
        game.Restart();
        AssertOver(game);

        Die(game);
        var life = game.Game.Game;
        // Leaves the windows that follow the death until a different game object stands for the
        // new life. The bound of 20 moves keeps a stuck game from looping forever, and the
        // assertion below reports it.
        for (var move = 0; move < 20 && game.Game.Game == life; move++)
            LeaveTopWindow(game);
        Assert.NotSame(life, game.Game.Game);
        AssertOver(game);
        game.Restart();
        AssertOver(game);
    }

    private static TestGame Newcomer(int seed = 1, string locale = "en") =>
        TestGame.Start(new HeadlessOptions { Seed = seed, Locale = locale }, hasDailyReward: true, hasTutorial: true);

    /// <summary>
    /// FollowTutorial also returns when the tutorial ends, and then the entry is null. The
    /// assertion turns a misspelt or skipped entry into a failure instead of letting the test go on
    /// with nothing to disturb.
    /// </summary>
    private static void FollowTo(TestGame game, string entry)
    {
        game.FollowTutorial(until: () => game.TutorialEntry!.StartsWith(entry, StringComparison.Ordinal));
        Assert.NotNull(game.TutorialEntry);
    }

    /// <summary>Plays new games until the tutorial's throw has been both won and lost.</summary>
    private static void WinningAndLosing(string locale, Action<TestGame> play)
    {
        // Statistics that are still to be seen. If seed 1 wins, "Dice.Lost" stays in the list and
        // seed 2 is played, and so on up to seed 20. The whole test body runs for each seed, so
        // its assertions hold for both outcomes.
        List<string> unseen = ["Dice.Won", "Dice.Lost"];
        for (var seed = 1; seed <= 20 && unseen.Count > 0; seed++)
        {
            using var game = Newcomer(seed, locale);
            play(game);
            unseen.RemoveAll(entry => game.Get<IAnalytics>().CountStatistics(entry) > 0);
        }

        Assert.Empty(unseen);
    }

    /// <summary>Plays to the end, interrupting once at each entry, and leaving any window that the tutorial is silent about.</summary>
    private static void PlayOn(TestGame game, Action? interrupt = null)
    {
        var interrupted = new HashSet<string>();
        // At half a second a move this allows at least 200 seconds of play. The way out is an
        // entry of null; running out of moves fails the test.
        for (var move = 0; move < 400; move++)
        {
            game.RunSeconds(0.5f);
            if (game.TutorialEntry is not { } entry)
                return;

            // The order matters: an advert or a foreign window has to go before the hand can be
            // obeyed, and the interruption comes before the tap that would move the entry on. An
            // entry and its ".Stay" form count as one, so they are interrupted once between them.
            if (game.IsAdvertShowing)
                game.LeaveAdvert();
            else if (!game.Ui.IsShown(Overlay))
                LeaveTopWindow(game);
            else if (interrupt is not null && interrupted.Add(entry.Replace(".Stay", "")))
                interrupt();
            else if (game.TutorialTarget is { } target)
                game.Tap(target);
        }

        Assert.Fail($"Stuck at {game.TutorialEntry}, with {game.Ui.TopWindow} on top.");
    }

    /// <summary>
    /// Prefers a close button, and otherwise takes the last tappable one, for windows that have no
    /// such button. If nothing can be tapped, time simply passes and the caller tries again.
    /// </summary>
    private static void LeaveTopWindow(TestGame game)
    {
        game.RunSeconds(2);
        var buttons = game.Ui.Tappable();
        if ((buttons.Find(name => name.EndsWith("CloseButton", StringComparison.Ordinal)) ?? buttons.LastOrDefault()) is { } button)
            game.Ui.TapNow(button);
        game.RunSeconds(1);
    }

    private static void Die(TestGame game)
    {
        // Setting the health does not open the window by itself; the game has to run until it
        // notices.
        game.Character.ReplaceHealth(0);
        game.RunUntil(() => game.Ui.TopWindow == "Dead");
    }

    /// <summary>Every element that the entry names exists, its words fit, and the speaker and every text are clear of the hand.</summary>
    private static void AssertReadable(TestGame game)
    {
        foreach (var step in game.Get<ITutorialStepsDatabase>().Get(game.TutorialEntry!).Steps)
        {
            // In these two step types the string is not the name of an element, so it is not
            // looked up. For the others the lookup itself is the check, and its result is dropped.
            if (step.Type is not (ETutorialStepType.ShowText or ETutorialStepType.WaitActivateCard) && step.String != "")
                game.Ui.Element(step.String);
        }

        Assert.Empty(game.Ui.ClippedTexts());
        if (!game.Ui.IsShown($"{Overlay}.Hand"))
            return;

        // Single also demands that there is exactly one sheet, so a missing speaker cannot pass as
        // one that is out of the way.
        Assert.False(Assert.Single(game.FindAll("Front/Sheet")).WorldRect.Contains(game.TutorialTarget!.Value));
        var pointed = game.Get<ITutorialStepsDatabase>().Get(game.TutorialEntry!).Steps
            .Where(step => step.Type is ETutorialStepType.ShowElement or ETutorialStepType.ShowHand).Select(step => step.String);
        var covered = game.Ui.TextsWithin(HandReach(game), pointed);
        Assert.True(covered.Count == 0, $"At {game.TutorialEntry} the hand covers \"{string.Join("\", \"", covered)}\".");
    }

    /// <summary>Where the hand's drawing lies, the whole way that it moves. Its picture leaves a little room at its sides.</summary>
    private static Rect HandReach(TestGame game)
    {
        // Moves the real finger to both ends of its stroke and measures it there, then puts it
        // back, because the game goes on with the same object. The result spans both rectangles,
        // less the margin on each side.
        var finger = Assert.Single(game.FindAll("Hand/Finger"));
        var now = finger.AnchoredPosition;
        finger.AnchoredPosition = Vector2.Zero;
        var rest = finger.WorldRect;
        finger.AnchoredPosition = HandStroke;
        var drawn = finger.WorldRect;
        finger.AnchoredPosition = now;
        var margin = new Vector2(HandMargin);
        return Rect.Between(Vector2.Min(rest.Min, drawn.Min) + margin, Vector2.Max(rest.Max, drawn.Max) - margin);
    }

    private static void AssertAllWasTaught(TestGame game)
    {
        Assert.Equal(ECardState.Active, game.StateOf("Work.Chimney"));
        Assert.Equal(ECardState.Active, game.StateOf("Food.Gruel"));
        // Unlike the job and the food, the nap is expected in its default state by the end.
        Assert.Equal(ECardState.Default, game.StateOf("Health.Nap"));
        Assert.True(game.Get<IAnalytics>().CountStatistics("Dice.Roll") > 0);
        // Single fails on none and on two alike: one daily reward has been claimed, even across
        // restarts, and one offer is active.
        Assert.Single(game.Shared.DailyRewards.Value, day => day.Value);
        Assert.Single(game.Get<OfferContextProvider>().Context.GetEntitiesWithOfferState(EOfferState.Active));
        AssertOver(game);
    }

    private static void AssertOver(TestGame game)
    {
        // The date is read before the second passes, so that the comparison below proves a running
        // clock. A tappable job button shows that no window or overlay blocks the Hud.
        var date = game.Date;
        game.RunSeconds(1);
        Assert.Null(game.TutorialEntry);
        Assert.False(game.Ui.IsShown(Overlay));
        Assert.True(game.Ui.CanTap("Hud.OrganizerButtonsBuilder.JobButton"));
        Assert.True(game.Date > date, "The clock stands still.");
        Assert.True(game.Shared.IsSaveEnable);
    }
}
