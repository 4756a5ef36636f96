/*
 * Checks the rules that decide whether a card is hidden, locked, on offer, in use or cooling down.
 * Tests start a fixture town, change coins, cards or experience, let frames or the state rules
 * run, and then read the state. Where Monthly is compared, it shows that the effects of a card
 * left behind are really taken back. The states are imported statically, so bare names such as
 * Active are values of ECardState.
 */
using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Work;
using static Ecs.Work.ECardState;

namespace Threescore.Tests;

public sealed class CardStateTests
{
    [Fact]
    public void Only_the_next_job_is_on_offer_and_those_left_behind_leave_the_list()
    {
        using var game = TestGame.Start(Fixture.Town());
        Assert.Equal([Default, Hidden, Hidden, Hidden], Jobs(game).Select(job => job.CardState.Value));

        game.TakeJob("Work.Chimney");
        game.TakeJob("Work.RatCatcher");
        game.RunStateRules();

        // The job left behind is Inactive and no longer visible, while the one still to come is
        // Hidden as a state although its IsVisible is true.
        Assert.Equal([Inactive, Active, Default, Hidden], Jobs(game).Select(job => job.CardState.Value));
        Assert.Equal([false, true, true, true], Jobs(game).Select(job => job.IsVisible));
        Assert.Equal(6200, game.Monthly.Money);
    }

    [Fact]
    public void Of_two_cards_of_a_type_bought_in_one_frame_the_later_is_in_use()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));

        game.Card("Cloth.Linen").ReplaceCardState(Active);
        game.Card("Cloth.Wool").ReplaceCardState(Active);
        game.RunFrames(3);

        Assert.Equal((Default, Active), (game.StateOf("Cloth.Linen"), game.StateOf("Cloth.Wool")));
        // These are the effects of the wool alone. Linen gives (-31, 0, 2), so counting both would
        // make (-93, 0, 6).
        Assert.Equal((-62, 0, 4), game.Monthly);
    }

    [Fact]
    public void A_card_takes_the_place_of_the_last_of_its_type_which_can_be_taken_up_again()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000));

        game.Use("Cloth.Linen");
        game.Use("Cloth.Wool");
        Assert.Equal((-62, 0, 4), game.Monthly);
        Assert.Equal("Cloth.Wool", game.Player.CurrentActiveCards.Values[ECardType.Clothes]);
        Assert.Equal("Cloth.Linen", game.Player.PreviousActiveCards.Values[ECardType.Clothes]);

        game.Use("Cloth.Linen");
        // Linen is active already. Setting the state again must not apply its effects twice, so
        // Monthly stays at -31 and not -62.
        game.Card("Cloth.Linen").ReplaceCardState(Active);
        game.RunFrames(2);
        Assert.Equal((-31, 0, 2), game.Monthly);
    }

    [Fact]
    public void The_rags_and_the_hovel_are_in_use_from_the_start()
    {
        using var game = TestGame.Start(Fixture.Town());

        Assert.Equal((Active, Active), (game.StateOf("Cloth.Start"), game.StateOf("House.Started")));
    }

    [Fact]
    public void A_card_that_is_replaced_or_has_cooled_down_is_locked_when_it_is_too_dear()
    {
        var bath = TestCard.Of("Health.Bathhouse", ECardType.Health, price: 200) with { Cooldown = 2 };
        using var game = TestGame.Start(Fixture.Town().With(bath).WithCoins(350));

        game.Use("Health.Bathhouse");
        game.RunUntil(() => game.StateOf("Health.Bathhouse") != Cooldown);
        // The bath took 200 of the 350 coins, and the 150 left are below its price, so it goes
        // from cooldown to Locked rather than Default.
        Assert.Equal(Locked, game.StateOf("Health.Bathhouse"));

        // Linen needs 100 coins, which the 150 cover once. After the purchase too few are left, so
        // it is locked as soon as the rags replace it.
        game.Use("Cloth.Linen");
        game.Use("Cloth.Start");
        Assert.Equal(Locked, game.StateOf("Cloth.Linen"));
    }

    /// <summary>
    /// Gruel stays locked at 100.9 and opens at 101, so a fraction above 100 is not enough, while
    /// linen opens at exactly 100. A job opens even with a debt of 5 coins.
    /// </summary>
    [Theory]
    [InlineData("Food.Gruel", 100.9f, Locked)]
    [InlineData("Food.Gruel", 101, Default)]
    [InlineData("Cloth.Linen", 99, Locked)]
    [InlineData("Cloth.Linen", 100, Default)]
    [InlineData("Work.Chimney", -5, Default)]
    public void Coins_must_cover_the_price_and_more_than_a_month_of_upkeep(string card, float coins, ECardState state)
    {
        using var game = TestGame.Start(Fixture.Town());
        var weaver = game.Get<WeaverContext>();
        // Looked up first so that no second entity gets the same name.
        if (weaver.GetEntityWithName("Cards") is null)
            weaver.CreateEntity().AddName("Cards");

        game.GiveCoins(coins);
        game.Step();

        Assert.Equal(state, game.StateOf(card));
    }

    /// <summary>
    /// The character has health 70 and happiness 60, and the bounds are inclusive: 70 opens the
    /// card and 71 locks it. The job carries the same requirement in each case and stays on offer.
    /// </summary>
    [Theory]
    [InlineData(ERequirements.Health, 70, Default)]
    [InlineData(ERequirements.Health, 71, Locked)]
    [InlineData(ERequirements.Happiness, 60, Default)]
    [InlineData(ERequirements.Happiness, 61, Locked)]
    [InlineData(ERequirements.Cloth, 1, Default)]
    [InlineData(ERequirements.Cloth, 2, Locked)]
    [InlineData(ERequirements.Food, 1, Locked)]
    [InlineData(ERequirements.WorkExperience, 0, Locked)]
    public void An_unmet_requirement_locks_a_card_but_not_a_job(ERequirements type, int value, ECardState state)
    {
        using var game = TestGame.Start(Fixture.Town().WithCharacter(new(70, 60, 100, 18, 60)).With(
            TestCard.Of("Family.Cat", ECardType.Family).Requiring(type, value),
            TestCard.Job("Work.Chimney", 1, 100).Requiring(type, value)));

        Assert.Equal((state, Default), (game.StateOf("Family.Cat"), game.StateOf("Work.Chimney")));
    }

    [Fact]
    public void A_card_above_the_characters_level_opens_when_the_level_is_gained()
    {
        using var game = TestGame.Start(Fixture.OneJob().With(TestCard.Of("Family.Cat", ECardType.Family, level: 101)));
        Assert.Equal(Locked, game.StateOf("Family.Cat"));

        // A hundred points of the card's own type make a level, and the lock is gone in that same
        // step.
        game.Character.AddExperience(100, ECardType.Family);
        game.Step();

        Assert.Equal(Default, game.StateOf("Family.Cat"));
    }

    /// <summary>
    /// The tests compare states by position, so they depend on the jobs coming back in their order
    /// of succession.
    /// </summary>
    private static IEnumerable<CardEntity> Jobs(TestGame game) => game.Get<CardContext>().GetEntitiesWithCardType(ECardType.Work);
}
