/*
 * Tests what happens when the coins fall below zero: a dialog stops the clock, and a debt left for
 * thirty days ends in bankruptcy. Owe sets the balance, Settle lets the windows come to rest, and
 * the tests then read the top window, the coins and the logged events. A new debt, with its own
 * term, begins only after the balance has been back to zero.
 */
using Ecs.Game;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class DebtTests : IDisposable
{
    private const string Close = "Debet.Debet.CloseButton";
    private const string Advert = "Debet.Debet.DefaultButton.DebetButton.0";
    private const string Shop = "Debet.Debet.DefaultButton.DebetButton.1";

    private readonly TestGame _game = TestGame.Start(Fixture.Town().WithCoins(1000).Selling());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_debt_is_told_once_over_the_stat_bar_and_each_new_one_has_thirty_days()
    {
        Owe(1);
        Assert.Equal("Debet", _game.Ui.TopWindow);
        Assert.Equal("-1", _game.Ui.Text("Hud.CharacterInfoBuilder.MoneyCount").Replace('−', '-'));
        Assert.False(_game.Ui.IsShown("Hud.OrganizerButtonsBuilder.JobButton"));
        Assert.False(_game.IsClockRunning());

        _game.Ui.Tap(Close);
        _game.RunDays(29);
        // A change within a running debt opens no dialog, and paying it off ends the term one day
        // early.
        Owe(2);
        Owe(0);
        Assert.Equal("Hud", _game.Ui.TopWindow);

        Owe(3);
        _game.Ui.Tap(Close);
        _game.RunDays(29);
        // 58 days have passed since the first debt. A balance of -4 rather than the 100 of a
        // bankruptcy shows that the second had a term of its own.
        Owe(4);
        Assert.Equal(-4, _game.Coins);
        // One event for the debt of 1 and one for the debt of 3; the changes to 2 and 4 add none.
        Assert.Equal(["{'Warning':'Debts'}", "{'Warning':'Debts'}"], _game.Events("Progress"));
    }

    [Fact]
    public void The_dialog_stays_through_the_shop_and_a_missed_advert_and_closes_on_a_watched_one()
    {
        Owe(5);
        // No advert is ready yet, so a popup opens over the dialog, and closing it must not start
        // the clock.
        _game.Ui.Tap(Advert);
        _game.Ui.Tap("Popup.Popup.CloseButton");
        Assert.False(_game.IsClockRunning());

        _game.RunUntilAdvertReady();
        _game.Ui.Tap(Advert);
        _game.LeaveAdvert();
        _game.Ui.Settle();
        // An advert left early pays nothing and keeps the dialog, while the watched one below
        // lifts the balance from -5 to 5.
        Assert.Equal(("Debet", -5), (_game.Ui.TopWindow, _game.Coins));

        _game.RunUntilAdvertReady();
        _game.Ui.Tap(Advert);
        _game.WatchAdvert();
        _game.Ui.Settle();
        Assert.Equal(("Hud", 5), (_game.Ui.TopWindow, _game.Coins));
        Assert.Equal(["{'Rewarded':{'Offer':{'Money':'1'}}}"], _game.Events("Ads"));
        Assert.True(_game.IsClockRunning());

        Owe(5);
        _game.Ui.Tap(Shop);
        Assert.Equal("Shop", _game.Ui.TopWindow);
    }

    [Fact]
    public void Bankruptcy_leaves_a_hundred_coins_the_learning_and_a_way_back_up()
    {
        _game.Use("Learning.Craft");
        _game.RunDays(35);
        foreach (var card in new[] { "Work.Chimney", "Work.RatCatcher", "Work.WaterCarrier", "Cloth.Wool", "Food.Gruel", "Learning.Arms" })
            _game.Use(card);
        var learning = _game.Player.CurrentActiveCards.Values[ECardType.Learning].Value;

        Owe(50_000.6f);
        _game.Ui.Tap(Close);
        var deadline = _game.Date.AddDays(30);
        // The same window serves for the bankruptcy, so its return to the top marks the end of the
        // term. The range below allows for the long frames used here.
        _game.RunUntil(() => _game.Ui.TopWindow == "Debet", 40, FrameClock.MaxDeltaTime);
        Assert.InRange(_game.Date, deadline.AddDays(-0.5), deadline.AddDays(1.5));
        _game.Ui.Settle();
        Assert.Equal("Bankrupt", _game.Ui.Text("Debet.Debet.Name"));
        Assert.Equal("{'Warning':'Bankruptcy'}", _game.Events("Progress")[^1]);

        _game.Ui.Tap(Close);
        _game.RunDays(35);
        // Another 35 days bring no change, which shows that no salary or running cost outlived the
        // bankruptcy.
        Assert.Equal((100, 0f, (0f, 0f, 0f)), (_game.Coins, _game.Character.SalaryCount.Value, _game.Monthly));
        Assert.Equal(
            ["Cloth.Start", "House.Started", "Learning.Craft"],
            _game.Get<CardContext>().Entities.Where(card => card.CardState == ECardState.Active).Select(card => card.CardId.Value.Value));
        Assert.Equal(learning, _game.Player.CurrentActiveCards.Values[ECardType.Learning].Value);
        // The finished course stays active, but the one under way has lost its end time.
        Assert.False(_game.Card("Learning.Arms").HasEndTime);

        _game.Ui.Tap("Hud.OrganizerButtonsBuilder.JobButton");
        _game.Ui.Tap("Cards.CardsBuilder.Container.CardButton.Work.Chimney");
        _game.Ui.Tap("WorkRequirements.WorkRequirementsBuilder.ApplyButton");
        // Work starts again from the first job: the next one is on show, and the one after it is
        // hidden again.
        Assert.Equal(
            (ECardState.Active, ECardState.Default, ECardState.Hidden),
            (_game.StateOf("Work.Chimney"), _game.StateOf("Work.RatCatcher"), _game.StateOf("Work.WaterCarrier")));
        Assert.True(_game.Card("Work.RatCatcher").IsVisible);
    }

    private void Owe(float coins)
    {
        // Takes away the present balance as well, so the result is exactly -coins whatever was
        // there before; Owe(0) clears a debt.
        _game.GiveCoins(-_game.Coins - coins);
        _game.Ui.Settle();
    }
}
