/*
 * Drives the shipped game through its windows as a player would, with the tutorial and the daily
 * reward switched on. PlayUntil is the engine: month by month it clears the screen, lets the
 * caller try a purchase and runs the clock until a condition holds. ClearScreen closes whatever
 * interrupts and notes it in _seen, which the test later reads to know that a debt or a popup has
 * come up. The stages build on one another, so their order matters.
 */
using Ecs.Game;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>The shipped game from the tutorial to the second life, by taps alone.</summary>
public sealed class WholeLifeTests : IDisposable
{
    private const string Apply = "WorkRequirements.WorkRequirementsBuilder.ApplyButton";
    private const string Confirm = "Popup.Popup.DefaultButton.PopupButton.1";
    /// <summary>
    /// Bounds each PlayUntil, not the whole life, so a stage that can no longer be reached fails
    /// instead of running on for ever.
    /// </summary>
    private const int MostMonths = 120;

    // The clock runs while a life loads, and a few days go by in that time.
    private const int DaysOfLoading = 3;

    /// <summary>
    /// The button that closes each window, by window name. A window left out, such as "Dead", makes
    /// ClearScreen stop and leaves the decision to the test.
    /// </summary>
    private static readonly Dictionary<string, string> WaysOut = new()
    {
        ["Popup"] = "Popup.Popup.CloseButton",
        ["Debet"] = "Debet.Debet.CloseButton",
        ["OfferWindow"] = "OfferWindow.Offer.CloseButton",
        ["DailyReward"] = "DailyReward.DailyReward.ClaimButton",
        ["Cards"] = "Cards.CardsBuilder.CloseButton",
        ["WorkRequirements"] = "WorkRequirements.WorkRequirementsBuilder.CloseButton",
    };

    private readonly TestGame _game = TestGame.Start(new HeadlessOptions(), hasDailyReward: true, hasTutorial: true);
    private readonly HashSet<string> _seen = [];

    private UiDriver Ui => _game.Ui;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_life_is_played_to_its_end_and_the_next_is_carried_on_after_a_restart()
    {
        _game.FollowTutorial();
        Obtain("Job", "Work.Chimney");
        Obtain("Food", "Food.Gruel");
        Obtain("Job", "Work.RatCatcher");
        Obtain("Learning", "Learning.Craft");
        Obtain("Housing", "House.Garret");
        // The extra purchases go on each month until the "Debet" window has been met and closed.
        PlayUntil(() => _seen.Contains("Debet"), eachMonth: Splurge);

        PlayUntil(() => Ui.TopWindow == "Dead");
        Assert.Contains("Popup", _seen);
        // One advert may not be enough to leave the "Dead" window, so it is repeated while that
        // window is on top.
        while (Ui.TopWindow == "Dead")
            _game.ReviveByAdvert();
        Assert.False(_game.Character.IsDead);

        PlayUntil(() => Ui.TopWindow == "Dead");
        Ui.Tap("Dead.Dead.CancelButton");
        Assert.Contains($"Age: {_game.Character.CharacterYears.Value}", Ui.Text("DeadResult.DeadResult.Description.Info"));
        Assert.Empty(Ui.ClippedTexts());

        _game.BeginNewLife();
        Assert.InRange(_game.Date, GameExtensions.StartTime, GameExtensions.StartTime.AddDays(DaysOfLoading));
        Assert.NotEqual(ECardState.Active, _game.StateOf("Learning.Craft"));
        Obtain("Job", "Work.Chimney");
        PlayMonth();

        // Taken before the restart: the coins must come back exactly, while the date may have
        // moved on by the days of loading.
        var (date, coins) = (_game.Date, _game.Coins);
        _game.Restart();
        Assert.InRange(_game.Date, date, date.AddDays(DaysOfLoading));
        Assert.Equal((coins, ECardState.Active), (_game.Coins, _game.StateOf("Work.Chimney")));
        PlayUntil(() => _game.Coins > coins);
    }

    private void Obtain(string category, string card) =>
        PlayUntil(() => _game.StateOf(card) == ECardState.Active, eachMonth: () => TryCard(category, card));

    private void Splurge()
    {
        TryCard("Clothes", "Cloth.Linen");
        TryCard("Food", "Food.Bread");
        TryCard("Transport", "Transport.Barrow");
    }

    private void TryCard(string category, string card)
    {
        // Guards against a card that is locked, active or cooling down, and against a window that
        // could not be closed. Returning quietly is enough, because PlayUntil calls again next
        // month.
        if (_game.StateOf(card) != ECardState.Default || Ui.TopWindow != "Hud")
            return;

        Tap($"Hud.OrganizerButtonsBuilder.{category}Button");
        Tap($"Cards.CardsBuilder.Container.CardButton.{card}");
        Tap(Apply);
        Tap(Confirm);
        // Any of the taps may have found no button, which leaves the card list or the requirements
        // open; this brings back the HUD.
        ClearScreen();
    }

    private void PlayUntil(Func<bool> isDone, Action? eachMonth = null)
    {
        for (var month = 0; !isDone(); month++)
        {
            Assert.True(month < MostMonths, $"Still waiting on {_game.Date:d}, at \"{Ui.TopWindow}\" with {_game.Coins} coins.");
            ClearScreen();
            eachMonth?.Invoke();
            // The purchase may just have met the condition, so it is checked again before another
            // month is spent.
            if (!isDone())
                PlayMonth();
        }
    }

    private void PlayMonth()
    {
        var month = _game.Date.Month;
        // Ends early when ClearScreen leaves a window it has no button for, so that PlayUntil can
        // test its condition there.
        while (_game.Date.Month == month && Ui.TopWindow == "Hud")
        {
            _game.Step(FrameClock.MaxDeltaTime);
            ClearScreen();
        }
    }

    private void ClearScreen()
    {
        while (Ui.TopWindow != "Hud" || _game.IsAdvertShowing)
        {
            // Settling may play out an advert and change the top window, so the lookup comes after
            // it. If the HUD is then on top, it has no entry and the method returns.
            Settle();
            if (!WaysOut.TryGetValue(Ui.TopWindow!, out var button))
                return;
            _seen.Add(Ui.TopWindow!);
            Ui.Tap(button);
        }
    }

    /// <summary>Taps a button if it is there: the town may interrupt at any moment, and the attempt is made again next month.</summary>
    private void Tap(string button)
    {
        if (!Ui.CanTap(button))
            return;
        Ui.TapNow(button);
        Settle();
    }

    /// <summary>
    /// Lets the interface come to rest, and if an advert has come up, watches it and settles once
    /// more for what follows it.
    /// </summary>
    private void Settle()
    {
        Ui.Settle();
        if (!_game.IsAdvertShowing)
            return;
        _game.WatchAdvert();
        Ui.Settle();
    }
}
