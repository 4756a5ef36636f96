/*
 * Tests the daily reward window: when a reward falls due, what its tiles show and what claiming or
 * closing pays. Start builds a game with three rewards of 10, 20 and 30 coins at a chosen price.
 * The tests then move the game's clock, come back by a restart or by way of the shop, and read the
 * tiles as a string of digits through States.
 */
using Ecs.Game;
using Ecs.Trade;
using Ecs.Trade.Databases;
using Threescore.Headless;
using Torvane.Windows;
using Ui.DailyReward;

namespace Threescore.Tests;

public sealed class DailyRewardTests
{
    private const string Panel = "DailyReward.DailyReward";

    [Fact]
    public void Rewards_follow_one_another_from_noon_to_noon_over_restarts_and_then_start_over()
    {
        using var game = Start(TradeFixtures.Free);
        // The first tile can be claimed and the other two wait.
        Assert.Equal("100", States(game));
        game.Ui.Tap($"{Panel}.ClaimButton");
        Assert.Equal(("Hud", 10), (game.Ui.TopWindow, game.Coins));

        // The first claim was made just after noon.
        RestartAfter(game, hours: 23.5);
        // It is now about half past eleven the next morning, short of noon, so no window opens.
        Assert.Equal("Hud", game.Ui.TopWindow);

        // Another 23 hours lead to about half past ten a day later. A noon has passed in between,
        // so the second reward is due.
        RestartAfter(game, hours: 23);
        Assert.Equal("210", States(game));
        // Closing the window with a reward due pays it as well: 10 + 20 = 30.
        game.Ui.Tap($"{Panel}.CloseButton");
        Assert.Equal(("Hud", 30), (game.Ui.TopWindow, game.Coins));

        // The second at half past ten, so the third is due the same day.
        ComeHomeAfter(game, hours: 1.5);
        Assert.Equal("221", States(game));
        game.Ui.Tap($"{Panel}.ClaimButton");

        ComeHomeAfter(game, hours: 24);
        // The whole round has paid 10 + 20 + 30 = 60, and the tiles start again from the first.
        Assert.Equal(("100", 60), (States(game), game.Coins));
    }

    [Fact]
    public void A_tile_shows_its_coins_with_a_plus_and_every_digit()
    {
        // This test uses the game's own rewards instead of the three from Start, since the largest
        // amounts are the ones that might be clipped.
        using var game = TestGame.Start(locale: "ru");
        game.Get<IWindowOpener>().OpenWindow<DailyRewardWindow>();
        game.Ui.Settle();

        Assert.Equal(
            ["+50", "+400", "+1200", "+3000", "+8000", "+20000", "+60000"],
            game.Get<DailyRewardPresenter>().Buttons.Value.Select(tile => tile.String.Value));
        Assert.Empty(game.Ui.ClippedTexts());
    }

    [Fact]
    public void With_nothing_due_the_window_gives_nothing_and_can_be_left()
    {
        using var game = Start(TradeFixtures.Free);
        game.Ui.Tap($"{Panel}.ClaimButton");

        // With the first reward just claimed the window would not open by itself, so the
        // controller is asked directly.
        game.Get<DailyRewardsController>().OnShowDailyReward();
        game.Ui.Settle();
        Assert.Equal("200", States(game));
        Assert.False(game.Ui.CanTap($"{Panel}.ClaimButton"));

        // Closing pays a reward that is due, so the coins must still be 10 here, where none is.
        game.Ui.Tap($"{Panel}.CloseButton");
        Assert.Equal(("Hud", 10), (game.Ui.TopWindow, game.Coins));
    }

    [Fact]
    public void A_claim_that_fails_can_be_tried_again_and_does_not_hold_the_player()
    {
        // The player starts with no coins, so a price of 5 cannot be paid and each claim fails.
        using var game = Start(new(ECurrencyType.Coins, 5));

        game.Ui.Tap($"{Panel}.ClaimButton");
        game.Ui.Tap($"{Panel}.ClaimButton");
        // The window must close although the reward is still unclaimed, and the coins stay at 0.
        game.Ui.Tap($"{Panel}.CloseButton");
        game.RunSeconds(1);

        Assert.Equal(("Hud", 0), (game.Ui.TopWindow, game.Coins));
    }

    internal static TestGame Start(PriceEntry price)
    {
        // The day number sets the order, the ids and the amount, which is ten times the day.
        var days = Enumerable.Range(1, 3).ToArray();
        var content = Fixture.OneJob()
            .Selling([.. days.Select(day => TradeRig.Entry($"Gift{day}", price, ("Coins", day * 10)))])
            .WithFile("data/daily-rewards.json", days.Select(day => new DailyRewardEntry
            {
                Id = $"Day{day}",
                Order = day,
                ProductId = new ProductId($"Gift{day}"),
                Icon = "Icon.Coins",
                Size = ECardSize.Small,
            }));
        var game = TestGame.Start(new HeadlessOptions { Content = content }, hasDailyReward: true);
        game.Ui.Settle();
        return game;
    }

    /// <summary>A digit a tile: 0 waiting, 1 claimable, 2 claimed.</summary>
    private static string States(TestGame game)
    {
        // Checked first so that the digits are not read from a window that is no longer open.
        Assert.Equal("DailyReward", game.Ui.TopWindow);
        return string.Concat(game.Get<DailyRewardPresenter>().Buttons.Value.Select(tile => tile.Int.Value));
    }

    private static void RestartAfter(TestGame game, double hours)
    {
        game.Options.Time.Advance(TimeSpan.FromHours(hours));
        game.Restart();
        game.Ui.Settle();
    }

    private static void ComeHomeAfter(TestGame game, double hours)
    {
        // Opening and closing the shop makes the player come back to the HUD without a restart,
        // with the time moved on in between.
        game.Ui.Tap("Hud.CharacterInfoBuilder.MoneyButton");
        game.Options.Time.Advance(TimeSpan.FromHours(hours));
        game.Ui.Tap("Shop.ShopBuilder.CloseButton");
        game.Ui.Settle();
    }
}
