/*
 * Covers the shop window: prices and discounts, goods paid for with adverts, cards used from the
 * shelf, and scrolling by tabs. OpenShop starts a town with its own trade entries and shelf file
 * and enters the shop through the money button of the HUD. The tests then tap goods by name and
 * compare coins, experience, card states and the top window.
 */
using Ecs.Game;
using Ecs.Trade.Databases;
using Ecs.Work;
using Threescore.Headless;
using Torvane.Windows;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Threescore.Tests;

public sealed class ShopTests
{
    private const string Panel = "Shop.ShopBuilder";
    private const string Goods = $"{Panel}.Container.ShopCardButton.Product";

    /// <summary>
    /// The Product of a shelf row names a trade entry; "Dear" and "Lesson" are the ones OpenShop
    /// adds. Health.Nap has an empty Product and is tapped as a card button instead of a good.
    /// </summary>
    private const string Shelves = """
        [
          { "Id": "Product.Ads", "Product": "Product.Work.Ads.Dynamic", "Type": "Hot" },
          { "Id": "Product.Hamper", "Product": "Dear", "Type": "Life", "Size": "Small" },
          { "Id": "Product.Lesson", "Product": "Lesson", "Type": "Hot", "Size": "Small" },
          { "Id": "Product.Purse", "Product": "Low", "Type": "Coins", "Size": "Small" },
          { "Id": "Health.Nap", "Product": "", "Type": "Cards" }
        ]
        """;

    [Fact]
    public void A_discounted_good_charges_the_price_it_shows()
    {
        using var game = OpenShop();
        game.GiveCoins(150);
        // The first two texts are skipped to reach the prices: 100 with a discount of 0.2 gives
        // 80.
        Assert.Equal(["100", "80"], game.Ui.Texts($"{Goods}.Hamper")[2..]);

        game.Ui.Tap($"{Goods}.Hamper");
        game.Ui.Tap($"{Goods}.Hamper");

        // 150 - 80 = 70, so just one of the two taps has been charged, and no popup is left on
        // top.
        Assert.Equal((70, "Shop"), (game.Coins, game.Ui.TopWindow));
    }

    [Fact]
    public void Coins_fly_once_a_purchase_and_the_advert_pays_by_the_job()
    {
        using var game = OpenShop();
        var flights = 0;
        game.Get<ItemsAnimationPresenter>().OnAnimation.AddListener(_ => flights++);
        // Tapped before a job is active and before the test waits for an advert, this good only
        // brings up a popup. The count of one flight below therefore belongs to the purse alone.
        game.Ui.Tap($"{Goods}.Ads");
        game.Ui.Tap("Popup.Popup.CloseButton");
        game.Ui.Tap($"{Goods}.Purse");
        Assert.Equal((10, 1), (game.Coins, flights));

        game.RunUntilAdvertReady();
        // An active job gives the advert its reward, shown as +20 on the good; 10 coins from the
        // purse and these 20 make the 30 awaited below.
        game.Card("Work.RatCatcher").ReplaceCardState(ECardState.Active);
        game.Ui.Settle();
        Assert.Contains("+20", game.Ui.Text($"{Goods}.Ads"));
        game.Ui.Tap($"{Goods}.Ads");
        game.WatchAdvert();

        // Coins and flights are compared as a pair, so both have to be right in the same frame,
        // within a second.
        game.RunUntil(() => (game.Coins, flights) == (30, 2), withinSeconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Experience_for_an_advert_goes_to_the_job_with_a_compliment_and_harms_nothing_without_one(bool hasJob)
    {
        using var game = OpenShop();
        game.RunUntilAdvertReady();
        if (hasJob)
            game.TakeJob("Work.Chimney");

        game.Ui.Tap($"{Goods}.Lesson");
        game.WatchAdvert();
        game.RunSeconds(0.5f);

        // With a job the popup is the compliment; without one the shop must stay on top and the
        // experience below 300.
        Assert.Equal(hasJob ? "Popup" : "Shop", game.Ui.TopWindow);
        Assert.Equal(hasJob, game.Player.CardExperience.Value[CardId.WorkChimney] >= 300);
    }

    [Fact]
    public void A_card_is_used_from_the_shop_as_from_its_own_window()
    {
        using var game = OpenShop();

        game.Ui.Tap($"{Panel}.Container.CardButton.Health.Nap");

        Assert.Equal(ECardState.Cooldown, game.StateOf("Health.Nap"));
    }

    [Fact]
    public void A_tab_brings_its_section_to_the_top_and_every_showing_starts_at_the_first_also_from_under_a_dialog()
    {
        using var game = OpenShop();

        // Distance from the upper edge of the scroll area down to the upper edge of a section's
        // header. It is 0 when that section stands at the top.
        float Offset(string section) => game.Ui.Element($"{Panel}.Scroll").RectTransform.Value.WorldRect.Max.Y
            - game.Ui.Element($"{Panel}.Container.ShopHeader.{section}").RectTransform.Value.WorldRect.Max.Y;

        game.Ui.Tap($"{Panel}.LifeButton");
        Assert.Equal(0, Offset("Life"), 1f);

        // The dialog covers the shop while it is scrolled to "Life". Closing it counts as a new
        // showing, so the list has to be back at "Hot".
        game.Get<IPopupController>().ShowAdsFailed(game.Get<IWindowOpener>());
        game.Ui.Settle();
        game.Ui.Tap("Popup.Popup.CloseButton");
        Assert.Equal(0, Offset("Hot"), 1f);

        game.Ui.Tap($"{Panel}.LifeButton");
        game.Ui.Tap($"{Panel}.CloseButton");
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.ShopButton");
        Assert.Equal(0, Offset("Hot"), 1f);
    }

    /// <summary>
    /// The trade entries and the shelf file belong to the fixture and must be complete before the
    /// game starts.
    /// </summary>
    private static TestGame OpenShop()
    {
        var game = TestGame.Start(Fixture.Town()
            .Selling(
                TradeRig.Entry("Dear", new(ECurrencyType.Coins, 100, 0.2f), ("Health", 1)),
                TradeRig.Entry("Lesson", TradeFixtures.OneAdvert, ("WorkMonthExperience", 3)))
            .WithFile("data/shop.json", Shelves));
        game.Ui.Tap("Hud.CharacterInfoBuilder.MoneyButton");
        return game;
    }
}
