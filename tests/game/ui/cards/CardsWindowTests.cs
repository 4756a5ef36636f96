/*
 * Checks what the cards window lists and writes, and how its list behaves when it is refilled,
 * refreshed, scrolled or translated. The tests start a game from a fixture or the shipped content,
 * choose a card type, and read the buttons by card id. Writing the type on CardsPresenter fills
 * the list, while its Refresh rewrites the buttons already there. One test builds a CardsModel by
 * hand around a slowed controller, so that two fills can overlap.
 */
using Ecs.Game;
using Ecs.Weaver;
using Threescore.Engine;
using Torvane.Windows;
using Ui.Background.Presenters;
using Ui.Cards;
using Ui.Popup;

namespace Threescore.Tests;

public sealed class CardsWindowTests
{
    [Fact]
    public void The_window_lists_the_visible_cards_of_its_type_and_closes_to_the_hud()
    {
        using var game = TestGame.Start(Fixture.Town().With(TestCard.Of("Cloth.Velvet", ECardType.Clothes) with { IsVisible = false }));
        var pattern = game.Get<BackgroundPresenter>().TiledBackground;

        game.OpenCards(ECardType.Clothes);
        Assert.Equal(["Cloth.Start", "Cloth.Linen", "Cloth.Wool"], game.ListedCards);
        Assert.Equal("Background.Clothes", pattern.Value);

        game.OpenCards(ECardType.Health);
        game.Get<CardsPresenter>().SetTitlePercentage(ECardType.Health, 73.6f);
        game.RunFrames(2);
        Assert.Equal(["Health.Nap"], game.ListedCards);
        Assert.Equal("Background.Health", pattern.Value);
        // The percentage is cut, not rounded: 73.6 is written as 73%.
        Assert.Equal("Health: 73%", game.Ui.Text("Cards.CardsBuilder.Name"));
        // Changing the type must leave no button of the former list behind.
        Assert.Empty(game.Get<WeaverContext>().GetEntitiesWithTargetName("Cloth.Linen"));

        game.Ui.Tap("Cards.CardsBuilder.CloseButton");
        Assert.Equal("Hud", game.Ui.TopWindow);
        Assert.Equal("", pattern.Value);
    }

    [Fact]
    public void A_locked_card_says_why_and_takes_no_tap_until_that_is_put_right()
    {
        // One coin short of the linen's price of 100, so that a single coin given later unlocks
        // it.
        using var game = TestGame.Start(Fixture.Town().WithCoins(99));

        game.OpenCards(ECardType.Learning);
        Assert.Contains("First learn:\nHandicraft", game.TextsOn("Learning.Arms"));
        Assert.DoesNotContain("Not enough coins", game.TextsOn("Learning.Arms"));

        game.OpenCards(ECardType.Clothes);
        Assert.Equal(["Linen smock", "-31 a month", "Not enough coins", "Level 2", "100"], game.TextsOn("Cloth.Linen"));
        Assert.False(game.Ui.CanTap(CardTaps.ButtonOf("Cloth.Linen")));

        game.GiveCoins(1);
        game.Ui.Settle();
        Assert.DoesNotContain("Not enough coins", game.TextsOn("Cloth.Linen"));
        Assert.True(game.Ui.CanTap(CardTaps.ButtonOf("Cloth.Linen")));
    }

    /// <summary>
    /// A gain is written with a plus and zero without a sign, Russian takes a decimal comma, and
    /// prices have no digit grouping in either language.
    /// </summary>
    [Theory]
    [InlineData("en", 1.5f, 100, "+1.5 a month", "100")]
    [InlineData("ru", 1.5f, 100, "+1,5 в месяц", "100")]
    [InlineData("en", 0f, 12_345, "0 a month", "12345")]
    [InlineData("ru", -31f, 9_000_000, "-31 в месяц", "9000000")]
    public void A_card_writes_its_monthly_money_with_its_sign_and_its_price_whole(
        string locale, float money, int price, string effect, string priceText)
    {
        var suit = TestCard.Of("Cloth.Linen", ECardType.Clothes, level: 2, price: price).Giving(money: money);
        using var game = TestGame.Start(Fixture.OneJob().With(suit).WithCoins(10_000_000), locale);

        game.OpenCards(ECardType.Clothes);

        var texts = game.TextsOn("Cloth.Linen");
        // Text 1 is the monthly effect and the last one the price. The coins exceed the highest
        // price used, so no "Not enough coins" comes between them.
        Assert.Equal((effect, priceText), (texts[1], texts[^1]));
        Assert.Empty(game.Ui.ClippedTexts());
    }

    // The months still to serve for the next job are written by a refresh alone, so they show what a hidden refresh did.
    [Fact]
    public void A_refresh_while_the_window_is_closed_rewrites_the_buttons_of_the_type_shown_last()
    {
        const string Next = "Work.RatCatcher";
        using var game = TestGame.Start(
            Fixture.Town().With(TestCard.Job(Next, 2, 6200).Requiring(ERequirements.Work, 1).Requiring(ERequirements.WorkExperience, 600)));
        game.TakeJob("Work.Chimney");
        // Experience counts 100 to the month and the remainder is rounded up: 600 - 370 = 230
        // gives 3 months, and the 550 set later leaves 50, which gives 1.
        game.Player.CardExperience.Value[CardId.WorkChimney] = 370;
        game.OpenCards(ECardType.Work);
        Assert.Contains("3 mo. left", game.TextsOn(Next));
        game.Ui.Tap("Cards.CardsBuilder.CloseButton");

        game.Player.CardExperience.Value[CardId.WorkChimney] = 550;
        game.Get<CardsPresenter>().Refresh.Fire();

        Assert.Equal("Hud", game.Ui.TopWindow);
        Assert.Equal(1, game.Ui.Element(CardTaps.ButtonOf(Next)).EndTime.Value.Months);
    }

    [Fact]
    public void The_buttons_and_the_job_rows_are_written_in_the_language_chosen_since()
    {
        const string Next = "Work.RatCatcher";
        using var game = TestGame.Start(Fixture.Town().With(
            TestCard.Job(Next, 2, 6200).Requiring(ERequirements.Cloth, 2).Requiring(ERequirements.Work, 1).Requiring(ERequirements.WorkExperience, 600)));
        game.TakeJob("Work.Chimney");
        game.Player.CardExperience.Value[CardId.WorkChimney] = 370;
        // Lists the linen in English first, so the Russian texts read at the end must have been
        // written anew.
        game.OpenCards(ECardType.Clothes);
        Assert.Contains("Level 2", game.TextsOn("Cloth.Linen"));
        game.TapCard(Next);
        game.Ui.Tap("WorkRequirements.WorkRequirementsBuilder.CancelButton");
        Assert.Contains("3 mo. left", game.TextsOn(Next));

        // The cards in the list are written again as they stand, and the others as they are listed anew.
        game.Runtime.Localization.Selected = new Locale("ru");
        game.RunStateRules();
        game.RunFrames(1);
        Assert.Contains("Ещё 3 мес.", game.TextsOn(Next));
        game.OpenCards(ECardType.Clothes);

        var linen = game.TextsOn("Cloth.Linen");
        Assert.Equal((true, true), (linen.Contains("Льняная рубаха"), linen.Contains("Уровень 2")));
        // The dialog was closed before the language changed, yet its requirement row is translated
        // too.
        Assert.Equal(
            "Одежда: уровень 2 или выше",
            game.Get<Ui.Works.WorkRequirementsPresenter>().Requirements.Value.Single(row => row.Requirement == ERequirements.Cloth).Locale);
    }

    [Fact]
    public void A_long_list_opens_at_its_top_again_but_keeps_its_place_under_a_dialog()
    {
        string[] meals = ["Food.Gruel", "Food.Bread", "Food.Pottage", "Food.Herring", "Food.Pie", "Food.Goose", "Food.Feast"];
        using var game = TestGame.Start(Fixture.OneJob().With([.. meals.Select(id => TestCard.Of(id, ECardType.Food))]));
        game.OpenCards(ECardType.Food);
        var container = game.Ui.Element("Cards.CardsBuilder.Container").RectTransform.Value;
        var top = container.AnchoredPosition;

        // Tapping the last card scrolls the list down to it, which the inequality below confirms.
        game.Ui.Tap(CardTaps.ButtonOf(meals[^1]));
        var scrolled = container.AnchoredPosition;
        Assert.NotEqual(top, scrolled);
        game.Get<IPopupController>().ShowAdsFailed(game.Get<IWindowOpener>());
        game.Ui.Settle();
        game.Ui.Tap("Popup.Popup.CloseButton");
        Assert.Equal(scrolled, container.AnchoredPosition);

        // The window is already on top, so this only writes the same type again, and that is
        // enough to put the list back at its top.
        game.OpenCards(ECardType.Food);

        Assert.Equal(top, container.AnchoredPosition);
    }

    /// <summary>
    /// In the first case the same type is asked for twice, in the second another type overtakes.
    /// Either way just the buttons of the second fill may remain.
    /// </summary>
    [Theory]
    [InlineData(ECardType.Clothes, "Cloth.Start Cloth.Linen Cloth.Wool")]
    [InlineData(ECardType.Learning, "Learning.Craft Learning.Arms")]
    public void A_fill_that_is_overtaken_leaves_no_button_behind(ECardType second, string expected)
    {
        using var game = TestGame.Start(Fixture.Town());
        // Activate has to manage without the collaborators passed as null here; a fill that starts
        // to use one of them breaks this test.
        var model = new CardsModel(
            game.Get<ICardButtonPool>(), game.Get<CardsPresenter>(), game.Get<WeaverContext>(), null!, game.Get<CardContext>(), null!,
            new SlowController(game.Get<ICardsController>()), null!);

        model.Activate(ECardType.Clothes).Forget();
        game.RunFrames(3);
        // Comes while the first fill can still be waiting for its delayed buttons. The twenty
        // frames after it give both fills time to run out.
        model.Activate(second).Forget();
        game.RunFrames(20);

        var container = game.Ui.Element("Cards.CardsBuilder.Container");
        Assert.Equal(expected.Split(' '), game.ListedCards);
        // A button made by the first fill and never taken away would still be a child of the
        // container but not in the list, so the two counts would differ.
        Assert.Equal(game.ListedCards.Length, game.Get<WeaverContext>().GetEntitiesWithParent(container.Id).Count);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_shipped_card_and_job_dialog_has_its_texts_and_room_for_them(string locale)
    {
        using var game = TestGame.Start(new MemoryContent(FolderContent.Shipped).With("data/tutorial.json", "{}"), locale);
        foreach (var type in Enum.GetValues<ECardType>().Except([ECardType.None]))
        {
            game.OpenCards(type);
            Assert.NotEmpty(game.ListedCards);
            Assert.Empty(game.Ui.ClippedTexts());
        }

        // Opens the dialog once; the loop then changes its current job, which rewrites the dialog
        // without a tap on each card.
        game.TapCard("Work.Chimney");
        foreach (var job in game.Get<ICardsDatabase>().GetEntries(ECardType.Work))
        {
            game.Get<Ui.Works.WorkRequirementsPresenter>().CurrentCard.Value = job.Id;
            game.Ui.Settle();
            Assert.Equal(job.Requirements.Count, game.Ui.Texts("WorkRequirements.WorkRequirementsBuilder.Requirements").Count);
            Assert.Empty(game.Ui.ClippedTexts());
        }
    }

    /// <summary>
    /// Holds each button back for two frames after the real controller has made it, so the button
    /// exists before the model gets hold of it.
    /// </summary>
    private sealed class SlowController(ICardsController inner) : ICardsController
    {
        public async Task<WeaverEntity> Create(CardEntity entity, WeaverEntity containerEntity)
        {
            var button = await inner.Create(entity, containerEntity);
            await Wait.Frames(2);
            return button;
        }

        public WeaverEntity OnUpdate(CardEntity entity, WeaverEntity card) => inner.OnUpdate(entity, card);
    }
}
