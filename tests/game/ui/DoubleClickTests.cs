using System.Numerics;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Weaver;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;
using Ui;

namespace Threescore.Tests;

/// <summary>
/// A double click on a button that closes its window, or opens one, is one answer: its second click presses nothing,
/// whatever has come to lie where the first one pressed. A trap that charges coins lies there to catch it.
/// </summary>
public sealed class DoubleClickTests
{
    private const string Continue = "Popup.Popup.DefaultButton.PopupButton.1";
    private const int Toll = 7;

    // The frames between the clicks run from a brisk double click to one that comes as the window's slide ends.
    [Theory]
    [InlineData("Purchase", Continue, 1, -100)]
    [InlineData("Purchase", "Popup.Popup.DefaultButton.PopupButton.0", 6, 0)]
    [InlineData("Purchase", "Popup.Popup.CloseButton", 12, 0)]
    [InlineData("DailyReward", "DailyReward.DailyReward.ClaimButton", 2, 10)]
    [InlineData("DailyReward", "DailyReward.DailyReward.CloseButton", 8, 10)]
    [InlineData("Offer", "OfferWindow.Offer.BuyButton", 1, -70)]
    [InlineData("Offer", "OfferWindow.Offer.CloseButton", 4, 0)]
    [InlineData("Crier", "Interlude/Collect", 3, 10)]
    public void A_double_click_that_closes_a_window_pays_once_and_presses_nothing_under_it(
        string window, string button, int framesBetween, int paid)
    {
        using var game = Open(window, out var under);
        var spot = (button.Contains('/') ? game.FindAll(button)[0] : game.Ui.Element(button).RectTransform.Value).WorldCenter;
        var sprung = LayTrap(game, under, spot);
        var coins = game.Coins;

        DoubleClick(game, spot, framesBetween);
        Assert.Equal((0, coins + paid), (sprung(), game.Coins));

        // A click once the double click is over is the player's own, on what they can see there.
        game.RunSeconds(0.5f);
        game.Tap(spot);
        Assert.Equal((1, coins + paid - Toll), (sprung(), game.Coins));
    }

    [Fact]
    public void A_double_click_that_opens_a_dialog_does_not_answer_it_even_once_it_is_at_rest()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));
        var purchase = game.Get<CoinsPurchaseController>();
        purchase.OnShowPopup(() => game.GiveCoins(-100));
        game.Ui.Settle();
        var spot = game.Ui.Element(Continue).RectTransform.Value.WorldCenter;
        game.Ui.Tap("Popup.Popup.CloseButton");
        var opener = LayTrap(game, "Hud.Hud", spot, () => purchase.OnShowPopup(() => game.GiveCoins(-100)));
        game.RunSeconds(0.5f);

        // The dialog has finished its slide before the second click comes.
        DoubleClick(game, spot, framesBetween: 16);
        Assert.Equal((1, "Popup", 1000 - Toll), (opener(), game.Ui.TopWindow, game.Coins));

        game.RunSeconds(0.5f);
        game.Tap(spot);
        game.Ui.Settle();
        Assert.Equal(("Hud", 900 - Toll), (game.Ui.TopWindow, game.Coins));
    }

    [Fact]
    public void A_double_click_that_begins_a_course_does_not_go_on_to_ask_for_an_advert_to_shorten_it()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithCoins(1000).With(TestCard.Course("Learning.Craft", 1, days: 30, price: 100)));
        game.OpenCards(ECardType.Learning);
        var spot = game.Ui.Element(CardTaps.ButtonOf("Learning.Craft")).RectTransform.Value.WorldCenter;

        DoubleClick(game, spot, framesBetween: 2);
        Assert.Equal((ECardState.Boost, "Cards", 900), (game.Card("Learning.Craft").CardState.Value, game.Ui.TopWindow, game.Coins));

        // Asked for on purpose, the advert is offered.
        game.RunSeconds(0.5f);
        game.Tap(spot);
        game.Ui.Settle();
        Assert.NotEqual("Cards", game.Ui.TopWindow);
    }

    /// <summary>Opens a window that pays, and names the window under it.</summary>
    private static TestGame Open(string window, out string under)
    {
        switch (window)
        {
            case "Purchase":
                var buyer = TestGame.Start(Fixture.OneJob().WithCoins(100).With(TestCard.Of("Cloth.Linen", ECardType.Clothes, price: 100)));
                buyer.TapCard("Cloth.Linen");

                // Enough to be in no debt after the purchase, which would call for a dialog of its own.
                buyer.GiveCoins(1000);
                under = "Cards.CardsBuilder";
                return buyer;
            case "DailyReward":
                under = "Hud.OrganizerButtonsBuilder";
                return DailyRewardTests.Start(TradeFixtures.Free);
            case "Offer":
                var offered = OfferWindowTests.Start(OfferWindowTests.Offer("Honey", "Dear", 3600));
                offered.GiveCoins(100);
                offered.Ui.Tap("OfferButton.Honey");
                under = "Hud.OrganizerButtonsBuilder";
                return offered;
            default:
                var listener = TestGame.Start(Fixture.Town()
                    .Selling(TradeRig.Entry("Busking", TradeFixtures.OneAdvert, ("Coins", 10)))
                    .WithFile("data/shop.json", """[{ "Id": "Product.Purse", "Product": "Busking", "Type": "Coins", "Size": "Small" }]"""));
                listener.Ui.Tap("Hud.CharacterInfoBuilder.MoneyButton");
                listener.RunUntilAdvertReady();
                listener.Ui.Tap("Shop.ShopBuilder.Container.ShopCardButton.Product.Purse");
                listener.RunUntil(() => listener.CanTap("Interlude/Collect"), frameSeconds: FrameClock.MaxDeltaTime);
                under = "Shop.ShopBuilder";
                return listener;
        }
    }

    private static void DoubleClick(TestGame game, Vector2 spot, int framesBetween)
    {
        game.Runtime.Input.Tap(spot);
        game.RunFrames(framesBetween);
        game.Runtime.Input.Tap(spot);
        game.Ui.Settle();
    }

    /// <summary>Puts a button at a spot of a window, which charges a toll when clicked, and tells how often it was.</summary>
    private static Func<int> LayTrap(TestGame game, string window, Vector2 spot, Action? sprung = null)
    {
        var parent = game.Ui.Element(window);
        var made = game.Get<IDefaultButtonPool>().Get(parent, parent.RectTransform.Value, "Trap");
        game.RunUntil(() => made.IsCompleted);
        var trap = made.Result;
        trap.RectTransform.Value.AnchoredPosition += spot - trap.RectTransform.Value.WorldCenter;
        var clicks = 0;
        trap.AddClicked(() =>
        {
            clicks++;
            game.GiveCoins(-Toll);
            sprung?.Invoke();
        });
        return () => clicks;
    }
}
