/*
 * Tests death from its cause to its end. A death opens a dialog that offers a revival, by coins
 * for age and by advert for health or happiness; it leads either back to the HUD or to a summary
 * whose one button is to try again. The clock stands still in both windows. AssertOffersRevival,
 * AssertSumsUp and AssertLives check these three states as a whole, and the tests differ in how
 * they move between them.
 */
using Ecs.Arbiter;
using Ecs.Trade.Databases;
using Threescore.Headless;
using Torvane.Windows;
using Ui.Dead;
using Ui.Popup;

namespace Threescore.Tests;

public sealed class DeathTests : IDisposable
{
    private const string Advert = "Dead.Dead.AdsButton";
    private const string Pay = "Dead.Dead.ResqueButton";
    private const string Decline = "Dead.Dead.CancelButton";
    private const string TryAgain = "DeadResult.DeadResult.TryAgainButton";
    private const int PriceOfYears = 700;

    /// <summary>
    /// Adverts restore 60 of a stat, while years cost coins. The life starts with no coins, so the
    /// tests give exactly what a case needs.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(Fixture.Town().Selling(
        TradeRig.Entry("Product.Dead.Resque.Health", TradeFixtures.OneAdvert, ("Health", 60)),
        TradeRig.Entry("Product.Dead.Resque.Happiness", TradeFixtures.OneAdvert, ("Happiness", 60)),
        TradeRig.Entry("Product.Dead.Resque.Years", new(ECurrencyType.Coins, PriceOfYears), ("Years", 2))));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Age is looked at first, then health, then happiness, and an ageless character skips the
    /// first. The last row holds the limits: a stat just above zero and a death date equal to the
    /// present one do not kill.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false, ECauseOfDeath.Years)]
    [InlineData(0, 0, 1, true, ECauseOfDeath.Health)]
    [InlineData(60, 0, 0, false, ECauseOfDeath.Happiness)]
    [InlineData(0.01f, 0.01f, 0, false, null)]
    public void The_first_cause_that_holds_is_told(float health, float happiness, int ticksLate, bool isAgeless, ECauseOfDeath? cause)
    {
        // With the clock paused the date cannot move on, so a single tick decides whether the
        // death date has passed.
        _game.Ui.Tap("Hud.GameInfoBuilder.PauseButton");
        _game.Shared.IsInfinityYears = isAgeless;
        _game.Character.ReplaceDeathDate(_game.Date.AddTicks(-ticksLate));
        _game.SetStats(health, happiness);

        if (cause is { } expected)
            AssertOffersRevival(expected);
        else
            Assert.False(_game.Character.IsDead);
    }

    // Death comes unasked, under a finger that may be on its way to the HUD.
    [Theory]
    [InlineData(0.4, "Dead")]
    [InlineData(0.8, "DeadResult")]
    public void A_death_takes_no_tap_for_a_moment_after_its_dialog_has_slid_in(float seconds, string window)
    {
        _game.Character.ReplaceHealth(0);
        _game.RunUntil(() => _game.Ui.TopWindow == "Dead");
        _game.RunSeconds(seconds);

        // The tap falls on the decline button both times. After 0.4 s it is ignored and the dialog
        // stays; after 0.8 s it counts and brings the summary.
        _game.Tap(_game.Ui.Element(Decline).RectTransform.Value.WorldCenter);
        _game.RunFrames(3);
        Assert.Equal(window, _game.Ui.TopWindow);
    }

    [Fact]
    public void A_revival_that_arrives_under_the_summary_starts_the_clock_again()
    {
        _game.SetStats(0, 100);
        _game.RunUntilAdvertReady();
        _game.Ui.Tap(Advert);
        // Closes the dialog while the advert is still running, so its reward arrives when the
        // summary is already due.
        _game.Get<DeadPresenter>().OnClose.Fire();
        _game.WatchAdvert();
        _game.Ui.Settle();

        Assert.Equal("Hud", _game.Ui.TopWindow);
        Assert.True(_game.IsClockRunning());
    }

    [Fact]
    public void Each_cause_left_standing_is_offered_in_turn_and_then_life_goes_on()
    {
        _game.GiveCoins(PriceOfYears + 5);
        // The clock is running here, so the next frame takes the date past this moment and age
        // becomes the first of three causes.
        _game.Character.ReplaceDeathDate(_game.Date);
        _game.SetStats(0, 0);
        var date = _game.Date;
        Assert.Contains($"{PriceOfYears}", _game.Ui.Text(Pay));

        _game.Ui.Tap(Pay);
        AssertOffersRevival(ECauseOfDeath.Health);
        _game.ReviveByAdvert();
        AssertOffersRevival(ECauseOfDeath.Happiness);
        // The clock must not run between one offer and the next, even though a revival has just
        // been granted.
        Assert.Equal(date, _game.Date);

        _game.ReviveByAdvert();
        AssertLives();
        // 705 coins less 700 leave 5, and each advert brings its stat from 0 to 60. Only the
        // adverts are logged as such, not the paid years.
        Assert.Equal((5, 60f, 60f), (_game.Coins, _game.Character.Health.Value, _game.Character.Happiness.Value));
        Assert.Equal(["{'Rewarded':{'Revive':{'Health':'1'}}}", "{'Rewarded':{'Revive':{'Happiness':'1'}}}"], _game.Events("Ads"));

        _game.SetStats(0, 60);
        AssertOffersRevival(ECauseOfDeath.Health);
    }

    [Fact]
    public void A_missing_advert_keeps_the_offer_and_a_skipped_one_ends_it()
    {
        _game.SetStats(0, 100);
        var date = _game.Date;
        _game.Ui.Tap(Advert);
        // Closing the notice that no advert is ready returns to the offer; breaking off a real one
        // below counts as declining.
        _game.Ui.Tap("Popup.Popup.DefaultButton.PopupButton.0");
        AssertOffersRevival(ECauseOfDeath.Health);

        _game.RunUntilAdvertReady();
        _game.Ui.Tap(Advert);
        _game.LeaveAdvert();
        _game.Ui.Settle();
        AssertSumsUp();
        Assert.Equal(date, _game.Date);
    }

    [Fact]
    public void Too_few_coins_for_more_years_end_the_life()
    {
        _game.GiveCoins(PriceOfYears - 1);
        _game.Character.ReplaceDeathDate(_game.Date);
        _game.Ui.Settle();
        // The button can be tapped even when one coin short. That ends the life and takes no
        // coins.
        _game.Ui.Tap(Pay);

        AssertSumsUp();
        Assert.Equal(PriceOfYears - 1, _game.Coins);
    }

    [Fact]
    public void A_restart_returns_to_the_dialog_or_to_the_summary_even_with_a_debt_and_a_reward_due()
    {
        _game.SetStats(30, 0);
        _game.GiveCoins(-10);
        // Zero lies far in the past, so a reward is due at once. Together with the debt it
        // competes for the screen after the restart, and the death must win.
        _game.Shared.DailyRewardsEntity!.ReplaceNextDailyReward(0);
        _game.Restart();
        _game.Ui.Settle();
        AssertOffersRevival(ECauseOfDeath.Happiness);

        _game.Ui.Tap(Decline);
        _game.Restart();
        _game.Ui.Settle();
        AssertSumsUp();
    }

    [Fact]
    public void No_window_that_opens_or_closes_around_a_death_strands_it()
    {
        var opener = _game.Get<IWindowOpener>();
        // Windows that open and ways of going back, each tried against a death. A new window that
        // can appear unasked belongs in this list.
        Action[] intrusions =
        [
            () => opener.OpenWindow<Ui.DailyReward.DailyRewardWindow>(),
            () => opener.OpenWindow<Ui.Settings.SettingsWindow>(),
            () => opener.OpenWindow<Ui.ChangeName.ChangeNameWindow>(),
            () => _game.Get<Ui.Debet.IDebetController>().Open("Ui.Shared.Ok", "Ui.Shared.Ok", "", default, []),
            () => opener.BackWindowWithAnimation(false),
            () => opener.RootWindowWithAnimation(true),
            opener.BackWindow,
        ];
        Action[] scenes =
            [() => { }, () => opener.OpenWindow<Ui.Shop.ShopWindow>(), () => _game.Get<IPopupController>().ShowAdsFailed(opener)];
        foreach (var (scene, intrude) in scenes.SelectMany(scene => intrusions.Select(intrude => (scene, intrude))))
        {
            // Strikes in the same frame as the death, just after it, and when its dialog has had
            // time to move. With three scenes and seven intrusions that makes 63 deaths.
            foreach (var framesAfterDeath in new[] { 0, 1, 30 })
            {
                scene();
                _game.Character.ReplaceHealth(0);
                _game.RunFrames(framesAfterDeath);
                intrude();
                _game.Ui.Settle();
                _game.Ui.Settle();
                // A popup may lie over the dialog without replacing it, so it is closed before the
                // offer is checked.
                if (_game.Ui.TopWindow == "Popup")
                    _game.Ui.Tap("Popup.Popup.CloseButton");
                AssertOffersRevival(ECauseOfDeath.Health);

                // Raising health directly revives without a purchase, so no coins or adverts are
                // needed between rounds.
                _game.Character.AddModifier(100, ECharacterParameter.Health);
                _game.Ui.Settle();
                AssertLives();
            }
        }

        _game.SetStats(0, 100);
        _game.Ui.Tap(Decline);
        foreach (var intrude in intrusions)
        {
            intrude();
            _game.Ui.Settle();
            _game.Ui.Settle();
            AssertSumsUp();
        }

        // The 63 revived deaths leave no event; only the declined one is logged, and only once
        // despite the intrusions on its summary.
        Assert.Equal(["{'Reason':'Health'}"], _game.Events("Death"));
    }

    private void AssertOffersRevival(ECauseOfDeath cause)
    {
        Assert.Equal($"Ui.Dead.Description.{cause}", _game.Ui.Element("Dead.Dead.Description").LocalizationKey.Value);
        // The list must match in full, so no button of a window beneath may be tappable, nor the
        // other way of paying.
        Assert.Equal([cause == ECauseOfDeath.Years ? Pay : Advert, Decline], _game.Ui.Tappable());
        Assert.False(_game.IsClockRunning());
    }

    private void AssertSumsUp()
    {
        Assert.Equal([TryAgain], _game.Ui.Tappable());
        Assert.False(_game.IsClockRunning());
    }

    private void AssertLives()
    {
        Assert.Equal(("Hud", false), (_game.Ui.TopWindow, _game.Character.IsDead));
        // Being on top is not enough: the HUD must also take taps again, which a leftover blocker
        // would prevent.
        Assert.True(_game.Ui.CanTap("Hud.OrganizerButtonsBuilder.JobButton"));
        Assert.True(_game.IsClockRunning());
    }
}
