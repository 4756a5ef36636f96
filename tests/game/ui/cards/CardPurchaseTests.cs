/*
 * Buys cards through the cards window of a running game and checks coins, card states, monthly
 * money and gauges afterwards. The fixture sets coins, character and cards before the game starts,
 * and the helpers of CardTaps open the right list and tap. A card that costs an advert takes
 * several steps: wait until one is ready, tap, wait until it shows, then watch it; some tests
 * change the game between the last two. A purchase that would leave nothing at the month's end
 * stops at a popup, answered with Refuse or Continue.
 */
using Ecs;
using Ecs.Analytics;
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Work;
using Threescore.Headless;
using Ui.Cards;
using Ui.ItemsAnimation;

namespace Threescore.Tests;

public sealed class CardPurchaseTests
{
    private const string Refuse = "Popup.Popup.DefaultButton.PopupButton.0";
    private const string Continue = "Popup.Popup.DefaultButton.PopupButton.1";

    private static Fixture Ailing => Fixture.Town().WithCoins(1000).WithCharacter(new Character(100, 50, 100, 18, 60));

    [Fact]
    public void A_tapped_card_is_paid_for_and_takes_the_place_of_the_last()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));

        game.TapCard("Cloth.Linen");
        game.TapCard("Cloth.Wool");

        // 1000 less 100 for the linen and 500 for the wool; nothing is paid back for the card
        // replaced. The monthly -62 is the wool's alone, as the linen's -31 ends when it is given
        // up.
        Assert.Equal(400, game.Coins);
        Assert.Equal((ECardState.Default, ECardState.Active), (game.StateOf("Cloth.Linen"), game.StateOf("Cloth.Wool")));
        Assert.Equal(-62, game.Monthly.Money);
        Assert.Contains("Yours", game.TextsOn("Cloth.Wool"));
        Assert.False(game.Ui.CanTap(CardTaps.ButtonOf("Cloth.Wool")));
        Assert.True(game.Get<IStatistics>().HasEntry("Player.UseCard.Cloth.Wool"));
    }

    [Fact]
    public void A_treat_acts_at_once_flies_to_its_gauge_and_rests_only_if_it_has_a_cooldown()
    {
        using var game = TestGame.Start(Ailing.With(Treat("Happiness.Clouds"), Treat("Happiness.Fair") with { Cooldown = 3 }));
        var flights = new List<ItemAnimationEntry>();
        game.Get<ItemsAnimationPresenter>().OnAnimation.AddListener(flights.Add);

        game.TapCard("Happiness.Clouds");
        game.TapCard("Happiness.Clouds");
        game.TapCard("Happiness.Fair");

        var gauge = game.Ui.Element("Hud.CharacterInfoBuilder.HappinessButton").RectTransform.Value.WorldCenter;
        // Three taps at 10 each raise 50 to 80. The second tap on Happiness.Clouds counts because
        // that card has no cooldown.
        Assert.Equal(80, game.Character.Happiness.Value);
        Assert.Equal(Enumerable.Repeat(("Icon.Happiness", gauge), 3), flights.Select(flight => (flight.Icon, flight.EndPosition)));
        // Three days of cooldown in seconds: 3 x 86,400.
        Assert.Equal(259_200, game.Ui.Element(CardTaps.ButtonOf("Happiness.Fair")).Time.Value.TotalSeconds);
        Assert.False(game.Ui.CanTap(CardTaps.ButtonOf("Happiness.Fair")));

        game.RunDays(4);
        Assert.True(game.Ui.CanTap(CardTaps.ButtonOf("Happiness.Fair")));
    }

    [Fact]
    public void An_advert_pays_for_the_card_that_was_tapped_though_the_list_has_moved_on()
    {
        using var game = TestGame.Start(Ailing.With(Treat("Happiness.Fair").ForAnAdvert() with { Cooldown = 3 }));
        game.TapCard("Happiness.Fair");
        Assert.Equal("No crier today", game.Ui.Text("Popup.Popup.Name"));
        game.Ui.Tap(Refuse);

        game.RunUntilAdvertReady();
        var button = game.Ui.Element(CardTaps.ButtonOf("Happiness.Fair"));
        game.Ui.TapNow(button.Name);
        game.RunUntil(() => game.IsAdvertShowing);
        // Writes the type until the button that was tapped is refilled with another card, at most
        // 100 times; the assertion after the loop fails if that never happens. Without the refill,
        // a purchase that read its card from the button too late would go unnoticed.
        for (var fill = 0; fill < 100 && button.TargetCardId.Value == "Happiness.Fair"; fill++)
            game.Get<CardsPresenter>().Type.Value = ECardType.Food;
        Assert.Equal("Food.Gruel", button.TargetCardId.Value);
        game.WatchAdvert();
        game.Ui.Settle();

        Assert.Equal(60, game.Character.Happiness.Value);
        Assert.Equal((ECardState.Cooldown, ECardState.Default), (game.StateOf("Happiness.Fair"), game.StateOf("Food.Gruel")));
        Assert.Equal(1, game.Get<IAnalytics>().TotalStatistics("Card.Buy.Happiness.Count"));
    }

    [Fact]
    public void A_course_counts_down_is_hurried_by_an_advert_and_opens_the_next()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000).With(TestCard.Course("Learning.Craft", 1, 120).Giving(money: -50)));
        game.RunUntilAdvertReady();
        game.TapCard("Learning.Craft");
        var course = game.Card("Learning.Craft");
        var end = course.EndTime.Value;
        Assert.Equal(["4 mo. left", "Handicraft", "-50 a month x 4", "Level 1", "Hurry"], game.TextsOn("Learning.Craft"));

        Hurry(game);
        game.WatchAdvert();
        game.Ui.Settle();
        // The advert takes 60 days off a course of 120, so the label goes from four months of 30
        // days to two.
        Assert.Equal(end.AddDays(-60), course.EndTime.Value);
        Assert.Contains("2 mo. left", game.TextsOn("Learning.Craft"));

        game.RunUntil(course.EndTime.Value.AddDays(1));
        Assert.Equal(ECardState.Active, game.StateOf("Learning.Craft"));
        game.Ui.Tap(CardTaps.ButtonOf("Learning.Arms"));
        Assert.Equal(ECardState.Boost, game.StateOf("Learning.Arms"));
    }

    [Fact]
    public void A_boost_that_arrives_after_its_course_has_ended_changes_nothing()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));
        game.RunUntilAdvertReady();
        game.TapCard("Learning.Craft");
        var course = game.Card("Learning.Craft");

        Hurry(game);
        // Ends the course while the advert is still showing: the end time becomes today and the
        // system that finishes courses is run by hand, so the advert's result is sure to come
        // second.
        course.ReplaceEndTime(game.Date);
        game.Get<Ecs.Cards.ActivateCardAfterTimeLeftSystem>().Update();
        game.WatchAdvert();
        game.Ui.Settle();

        Assert.Equal((ECardState.Active, 30, false), (course.CardState.Value, course.TimeLeft.Value, course.HasEndTime));
    }

    /// <summary>
    /// In the first four cases the popup comes when coins - price + money - earned is zero or less:
    /// 111 - 100 - 10 leaves 1 and passes, but with 1 in SalaryCount it leaves 0 and is questioned.
    /// The last case, 0 + 20 - 500, is far below zero, yet that card brings money in and is not
    /// questioned.
    /// </summary>
    [Theory]
    [InlineData(110, 100, -10, 0, true)]
    [InlineData(111, 100, -10, 0, false)]
    [InlineData(111, 100, -10, 1, true)]
    [InlineData(21, 0, -20, 1, true)]
    [InlineData(0, 0, 20, 500, false)]
    public void A_purchase_is_questioned_when_the_month_would_end_with_nothing(int coins, int price, int money, int earned, bool asks)
    {
        var meal = TestCard.Of("Food.Bread", ECardType.Food, price: price).Giving(money: money);
        using var game = TestGame.Start(Fixture.OneJob().WithCoins(coins).With(meal));
        game.Character.ReplaceSalaryCount(earned);

        game.TapCard("Food.Bread");

        Assert.Equal(asks ? ("Popup", ECardState.Default) : ("Cards", ECardState.Active), (game.Ui.TopWindow, game.StateOf("Food.Bread")));
    }

    [Fact]
    public void The_upkeep_of_the_card_that_is_given_up_does_not_count()
    {
        // Linen at 100 and wool at 500 leave 63, and 63 - 62 is 1, just enough. Were the linen's
        // 31 still counted, the sum would be -30 and the popup would stop the purchase.
        using var game = TestGame.Start(Fixture.Town().WithCoins(100 + 500 + 63));
        game.TapCard("Cloth.Linen");

        game.TapCard("Cloth.Wool");

        Assert.Equal(ECardState.Active, game.StateOf("Cloth.Wool"));
    }

    [Theory]
    [InlineData(Refuse, 100)]
    [InlineData("Popup.Popup.CloseButton", 100)]
    [InlineData(Continue, 0)]
    public void A_questioned_purchase_is_made_only_on_the_players_word(string answer, int coinsLeft)
    {
        // The coins pay for the linen exactly, so nothing is left for its upkeep of 31 and the
        // popup appears.
        using var game = TestGame.Start(Fixture.Town().WithCoins(100));
        game.TapCard("Cloth.Linen");

        game.Ui.Tap(answer);

        Assert.Equal(("Cards", coinsLeft), (game.Ui.TopWindow, game.Coins));
        Assert.Equal(answer == Continue, game.StateOf("Cloth.Linen") == ECardState.Active);
    }

    private static CardEntry Treat(string id) => TestCard.Of(id, ECardType.Happiness).Giving(happiness: 10);

    /// <summary>
    /// Returns with the advert still on screen, so the caller can change the game before
    /// WatchAdvert ends it.
    /// </summary>
    private static void Hurry(TestGame game)
    {
        // Later than the second click of a double click with the purchase, which would not ask for an advert.
        game.RunSeconds(0.5f);
        game.Ui.TapNow(CardTaps.ButtonOf("Learning.Craft"));
        game.RunUntil(() => game.IsAdvertShowing);
    }
}
