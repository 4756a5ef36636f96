/*
 * Tests what survives saving and loading. Most tests play a game to some state, call Restart, and
 * compare the new run with values noted before it; one writes the save records by hand instead.
 * The entities are built anew by a restart, so state is read through the game object again each
 * time. Describe turns the state into strings for comparison as a whole.
 */
using Ecs.Game;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Work;

namespace Threescore.Tests;

public sealed class RestoreTests
{
    [Fact]
    public void Years_of_life_come_back_the_same_after_a_restart()
    {
        // The character turns 20 during the run, so the second band has to take the place of the
        // first: the totals below lose 4 and 5, not 5 and 6.
        using var game = TestGame.Start(Fixture.Town().WithAgeBands(new(18, -1, -1), new(20, -4, -5)));
        game.TakeJob("Work.Chimney");
        game.RunUntil(new DateTime(1400, 3, 2));
        game.Use("Food.Gruel");
        game.Use("Cloth.Linen");
        game.Use("Learning.Craft");
        game.RunUntil(new DateTime(1401, 6, 10));
        game.TakeJob("Work.RatCatcher");
        game.Use("Cloth.Wool");
        game.RunUntil(new DateTime(1403, 2, 10));
        game.Use("Learning.Arms");
        game.RunUntil(new DateTime(1403, 2, 20));
        game.Use("Health.Nap");
        game.RunStateRules();
        game.Step();
        Assert.Equal(21, game.Character.CharacterYears.Value);
        Assert.Equal((6200 - 62 - 100 - 80, 3 - 4, 4 - 5), game.Monthly);
        Assert.InRange(game.Coins, 169_750, 169_850);
        var before = Describe(game);
        var savedAt = game.Date;

        game.Restart();

        // The restart itself may let up to half a day pass, which is why Describe leaves the exact
        // date out and it is checked here as a range.
        Assert.InRange(game.Date, savedAt, savedAt.AddHours(12));
        Assert.Equal(before, Describe(game));

        // Running on shows that restored timers still end: the course is learned, the cooldown is
        // over and the monthly cost of 80 has gone.
        game.RunUntil(new DateTime(1403, 5, 15));
        Assert.True(game.Card("Learning.Arms").IsLearned);
        Assert.False(game.Card("Health.Nap").IsCooldown);
        Assert.Equal(6200 - 62 - 100, game.Monthly.Money);
    }

    [Fact]
    public void Start_money_and_the_first_advert_pause_are_given_once()
    {
        using var game = TestGame.Start(Fixture.OneJob().WithCoins(60));
        var pause = game.Shared.ProductsCooldownRealtime.Value[ProductIdConstants.InterstitialAds];
        // The pause is stored as the Unix second at which it ends, about 900 seconds from now.
        // After the restart it must be the same moment, not a new 900 seconds, just as the coins
        // must stay 60 and not become 120.
        Assert.InRange(pause - game.Options.Time.GetUtcNow().ToUnixTimeSeconds(), 898, 900);

        game.Restart();

        Assert.Equal(60, game.Coins);
        Assert.Equal(pause, game.Shared.ProductsCooldownRealtime.Value[ProductIdConstants.InterstitialAds]);
    }

    [Fact]
    public void A_save_loads_with_other_cards_than_it_was_made_with()
    {
        using var game = TestGame.Start(Fixture.Town().WithCoins(1000).Without("Food.Gruel", "Work.RatCatcher"));
        game.TakeJob("Work.Chimney");
        game.Use("Cloth.Linen");
        game.Use("Learning.Craft");
        game.RunDays(31);
        game.Use("Health.Nap");

        // The new content lacks cards that the save has as worn, learnt or cooling down, and has
        // two that the save does not know.
        game.Restart(Fixture.Town().Without("Cloth.Linen", "Health.Nap", "Learning.Craft", "Learning.Arms"));
        game.RunDays(5);

        Assert.Equal("Cloth.Start", game.Player.CurrentActiveCards.Values[ECardType.Clothes]);
        Assert.Empty(game.Player.LearningCards.Values);
        Assert.Empty(game.Shared.CardsCooldown.Values);
        // Only the Chimney salary is left, so the missing cards have taken their costs and effects
        // with them, and the clothes fall back to Cloth.Start.
        Assert.Equal((3100, 0, 0), game.Monthly);

        game.TakeJob("Work.RatCatcher");
        game.RunDays(5);
        Assert.InRange(game.Player.CardExperience.Value[new CardId("Work.RatCatcher")], 15, 20);
    }

    [Fact]
    public void What_a_save_lacks_starts_afresh()
    {
        using var game = TestGame.Start(Fixture.Town());
        var data = game.Get<IDataService>();
        // 1400 has 365 days, so LastDay agrees with the date. The records leave out much else,
        // such as the age, card levels and the end of the cooldown.
        data.SetObject("GlobalPlayer", new GlobalPlayerSaveData { GameTime = new DateTime(1401, 1, 1), LastDay = 365 });
        data.SetObject("Player", new PlayerSaveData { Health = 70, Happiness = 70, DeathDate = new DateTime(1442, 1, 1) });
        data.SetObject("Cards", new CardSaveData
        {
            Cards = [new CardSave { CardId = new CardId("Health.Nap"), State = ECardState.Cooldown, IsCooldown = true }],
        });
        // Saving is switched off first so that the running game does not put its own state over
        // the hand-made records when it restarts.
        game.Shared.IsSaveEnable = false;
        data.Save();

        game.Restart();
        game.TakeJob("Work.Chimney");
        game.RunDays(40);

        // The age follows from the saved date, work experience builds up from nothing to level 2,
        // and a cooldown saved without an end is let go.
        Assert.Equal(19, game.Character.CharacterYears.Value);
        Assert.Equal(2, game.Character.CardLevel.Value[ECardType.Work]);
        Assert.Equal(ECardState.Default, game.StateOf("Health.Nap"));
    }

    /// <summary>
    /// The second row claims all rewards, since Take stops at the end of the list. A full set is
    /// cleared by the restart, a partial one is kept, and the time of the next reward survives in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(int.MaxValue, 0)]
    public void Claimed_daily_rewards_are_remembered_until_all_are_claimed(int claimed, int remembered)
    {
        using var game = TestGame.Start(Fixture.OneJob());
        var ids = game.Shared.DailyRewards.Value.Keys.ToList();
        foreach (var id in ids.Take(claimed))
            game.Shared.DailyRewards.Value[id] = true;
        var next = game.Options.Time.GetUtcNow().AddHours(20).ToUnixTimeSeconds();
        game.Shared.DailyRewardsEntity!.ReplaceNextDailyReward(next);

        game.Restart();

        Assert.Equal(ids.Take(remembered), game.Shared.DailyRewards.Value.Where(reward => reward.Value).Select(reward => reward.Key));
        Assert.Equal(next, game.Shared.DailyRewardsEntity!.NextDailyReward.Value);
    }

    /// <summary>
    /// Buffs are sorted because their order may change on loading; the other collections are
    /// written as they stand, so a change in their order counts as a difference. EndTime is read
    /// only on cards that have one.
    /// </summary>
    private static List<string> Describe(TestGame game)
    {
        var (player, character) = (game.Player, game.Character);
        return
        [
            $"{player.LastDay} {player.LastMonth} {player.PlayerName} {game.Monthly}",
            $"{character.Health} {character.Happiness} {character.CharacterYears} {character.DeathDate} {character.SalaryCount}",
            string.Concat(game.Shared.Inventory.Values),
            string.Concat(player.CurrentActiveCards.Values),
            string.Concat(player.CardExperience.Value),
            string.Concat(player.CardsCooldown.Values),
            string.Concat(player.LearningCards.Values),
            string.Concat(character.CardLevel.Value),
            string.Concat(character.CardExperience.Values),
            .. character.Buffs.Values.Select(buff => $"{buff.ParameterType} {buff.Stat}").Order(),
            .. game.Get<CardContext>().Entities.Select(card =>
                $"{card.CardId} {card.CardState} {card.TimeLeft} {card.IsVisible} {card.IsLearned} "
                + $"{(card.HasEndTime ? card.EndTime : null)}"),
        ];
    }
}
