/*
 * Plays through timed offers from their button on the Hud to their dialog, purchase or expiry, and
 * through the separate button that pays coins for an advert. Start builds a game whose shop sells
 * two products, "Dear" for coins and "Watched" for one advert, writes the given offers to its data
 * and starts the main queue. Offers take turns in the order they were passed, so a short first one
 * lets a test reach the second quickly. Each test disposes its own game.
 */
using Ecs.Analytics;
using Ecs.Offers;
using Ecs.Trade.Databases;
using Ecs.Work;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class OfferWindowTests
{
    private const string Dialog = "OfferWindow.Offer";
    private const string WorkCoins = "OfferButton.Work.Ads.Coins";

    [Fact]
    public void An_offer_charges_the_price_it_shows_and_makes_way_for_the_next()
    {
        using var game = Start(Offer("Honey", "Dear", 3600), Offer("Pedlar", "Watched", 60));
        Assert.Equal("Hud", game.Ui.TopWindow);

        game.Ui.Tap("OfferButton.Honey");
        // The full price is 100 and the discount 0.3, so the price to pay is 100 - 30 = 70.
        Assert.Equal(["100", "70"], game.Ui.Texts($"{Dialog}.BuyButton"));
        Assert.Equal("-30%", game.Ui.Text($"{Dialog}.Discount"));
        game.Ui.Tap($"{Dialog}.BuyButton");
        // There are no coins yet, so the first attempt buys nothing and the dialog stays. With 75
        // given, the purchase leaves 75 - 70 = 5.
        Assert.Equal("OfferWindow", game.Ui.TopWindow);

        game.GiveCoins(75);
        game.Ui.Tap($"{Dialog}.BuyButton");
        Assert.Equal(("Hud", 5), (game.Ui.TopWindow, game.Coins));
        Assert.False(game.Ui.IsShown("OfferButton.Honey"));

        game.Ui.Tap("OfferButton.Pedlar");
        // This product is paid for with an advert, so there is no discount to show.
        Assert.False(game.Ui.IsShown($"{Dialog}.Discount"));
        game.Ui.Tap($"{Dialog}.CloseButton");
        Assert.True(game.Ui.CanTap("OfferButton.Pedlar"));
    }

    [Fact]
    public void An_offer_may_show_itself_and_its_dialog_closes_when_it_runs_out()
    {
        using var game = Start(Offer("Honey", "Dear", 3) with { IsShowWhenAppearing = true }, Offer("Pedlar", "Watched", 60));
        Assert.Equal("OfferWindow", game.Ui.TopWindow);
        game.RunUntil(() => game.Ui.Text($"{Dialog}.Timer") == "00:01");

        // From "00:01" at most a second is left, so 1.2 seconds carries the game past the end of
        // the offer.
        game.RunSeconds(1.2f);

        // The second offer starts its 60 seconds only when its turn comes, not when the queue
        // starts.
        Assert.Equal(("Hud", "01:00"), (game.Ui.TopWindow, game.Ui.Text("OfferButton.Pedlar")));
    }

    // The next offer's button comes where the one that ran out was.
    [Fact]
    public void The_next_offer_takes_no_tap_aimed_at_the_one_before_it_for_a_moment()
    {
        using var game = Start(Offer("Honey", "Dear", 3), Offer("Pedlar", "Watched", 60));
        var place = game.Ui.Element("OfferButton.Honey").RectTransform.Value.WorldCenter;
        game.RunUntil(() => game.Ui.IsShown("OfferButton.Pedlar"));
        Assert.Equal(place, game.Ui.Element("OfferButton.Pedlar").RectTransform.Value.WorldCenter);

        // The new button ignores a tap within its first few frames. The same tap half a second
        // later opens the dialog.
        game.Tap(place);
        game.RunFrames(3);
        Assert.Equal("Hud", game.Ui.TopWindow);
        game.RunSeconds(0.5f);
        game.Tap(place);
        game.Ui.Settle();
        Assert.Equal("OfferWindow", game.Ui.TopWindow);
    }

    [Fact]
    public void An_offer_whose_turn_comes_after_death_never_shows_itself()
    {
        using var game = Start(Offer("Honey", "Dear", 3), Offer("Pedlar", "Watched", 60) with { IsShowWhenAppearing = true });
        game.Character.ReplaceHealth(0);
        var shown = new List<OfferId>();
        game.Get<Ui.Offer.OfferPresenter>().CurrentOffer.AddListener(shown.Add);
        // Four seconds outlast the first offer's three, so the second offer's turn comes while
        // health is at 0.
        game.RunSeconds(4);

        game.Character.ReplaceHealth(100);
        game.Ui.Settle();

        Assert.Empty(shown);
        Assert.True(game.Ui.CanTap("OfferButton.Pedlar"));
    }

    [Fact]
    public void A_lone_offer_keeps_its_one_button_through_its_rounds_and_a_restart()
    {
        using var game = Start(Offer("Honey", "Dear", 10));
        game.RunSeconds(11);
        // After 11 seconds the ten-second offer has begun a new round. The restart must go on from
        // about 6 seconds instead of beginning at 10 again.
        game.RunUntil(() => game.Ui.Text("OfferButton.Honey") == "00:06");

        game.Restart();

        Assert.Matches("00:0[56]", game.Ui.Text("OfferButton.Honey"));
        // The prefix also fits the coins button for adverts, so one offer makes two.
        Assert.Equal(2, game.Ui.Tappable().Count(name => name.StartsWith("OfferButton.", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_coins_button_pays_what_it_shows_for_the_job_or_says_that_no_advert_is_ready()
    {
        using var game = Start();
        Assert.Equal("+10", game.Ui.Text(WorkCoins));
        game.Ui.Tap(WorkCoins);
        game.Ui.Tap("Popup.Popup.CloseButton");

        game.RunUntilAdvertReady();
        // An active job raises the reward from 10 to 20, and the button must show this before it
        // is tapped.
        game.Card("Work.RatCatcher").ReplaceCardState(ECardState.Active);
        game.Ui.Settle();
        Assert.Equal("+20", game.Ui.Text(WorkCoins));
        game.Ui.Tap(WorkCoins);
        game.WatchAdvert();

        game.RunUntil(() => game.Coins == 20, withinSeconds: 1);
        Assert.Equal(1, game.Get<IAnalytics>().TotalStatistics("Ads.Rewarded.Offer.Count"));
    }

    /// <summary>
    /// The product has to be one that Start puts on sale, "Dear" or "Watched".
    /// </summary>
    internal static OfferEntry Offer(string id, string product, float seconds) =>
        new() { Id = new(id), Icon = "Icon.Coins", ProductId = new(product), Duration = seconds, Queue = EOfferQueue.MainQueue };

    internal static TestGame Start(params OfferEntry[] offers)
    {
        var game = TestGame.Start(Fixture.Town()
            .Selling(TradeRig.Entry("Dear", new(ECurrencyType.Coins, 100, 0.3f)), TradeRig.Entry("Watched", TradeFixtures.OneAdvert))
            .WithFile("data/offers.json", new OffersDatabaseAsset { All = [.. offers.Select((offer, i) => offer with { Order = i })] }));
        game.Get<OfferController>().StartQueue(EOfferQueue.MainQueue);
        // Settling gives an offer that shows itself time to open its dialog before the test looks.
        game.Ui.Settle();
        return game;
    }
}
