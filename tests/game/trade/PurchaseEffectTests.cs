/*
 * Checks what bought products do beyond filling the inventory: they change the character, start
 * boosts and pay coins by job. Goods are handed out through the TradeRig, whose listeners turn
 * them into effects. The constructor sets up the player and the listener for stats; the advert
 * test adds its own listener and store.
 */
using Ecs.Game;
using Ecs.Trade;
using Ecs.Trade.Databases;

namespace Threescore.Tests;

public sealed class PurchaseEffectTests
{
    private readonly TradeRig _rig = new();
    private readonly ArbiterEntity _player;

    public PurchaseEffectTests()
    {
        _player = _rig.World.Arbiter.CreateEntity();
        _player.IsPlayer = true;
        // The modifiers start empty, so the tests can compare their whole contents with what a
        // gift added.
        _player.AddHealthModifier([]);
        _player.AddHappinessModifier([]);
        _player.AddDeathDate(new DateTime(1440, 2, 29));
        _rig.Listeners.Add(new StatsPurchaseListener(_rig.Inventory, _rig.World.Arbiter, _rig.Shared));
    }

    [Fact]
    public void Health_happiness_and_years_go_to_the_character_and_coins_stay()
    {
        _rig.Give(TradeRig.Gift(
            (ItemIdContants.Health, 20), (ItemIdContants.Happiness, 5), (ItemIdContants.Years, 2), (ItemIdContants.Coins, 10)));

        Assert.Equal([20f], _player.HealthModifier.Values);
        Assert.Equal([5f], _player.HappinessModifier.Values);
        // 1442 has no 29 February, so two years from the leap day end on the 28th.
        Assert.Equal(new DateTime(1442, 2, 28), _player.DeathDate.Value);
        // Goods meant for the character must not stay behind in the inventory, where they could be
        // counted again.
        Assert.Equal((0, 0, 10), (_rig.Count("Health"), _rig.Count("Years"), _rig.Count("Coins")));
    }

    [Fact]
    public void Boosts_add_up_apart_and_a_negative_grant_makes_one_endless()
    {
        var shared = _rig.World.Shared;

        // The two grants of one boost add up to 3600 + 1800 = 5400, untouched by the other boost
        // between them. A grant of -1 makes its boost endless.
        _rig.Give(TradeRig.Gift((ItemIdContants.ParamsSlow, 3600), (ItemIdContants.DoubleIncome, -1), (ItemIdContants.ParamsSlow, 1800)));
        Assert.Equal((5400, false), (shared.SlowParametersEntity!.TimeLeft.Value, shared.SlowParametersEntity.IsInfinity));
        Assert.True(shared.DoubleIncomeEntity!.IsInfinity);

        // Covers both orders: slowing had time left and becomes endless, while double income was
        // endless and must stay so when 60 is added.
        _rig.Give(TradeRig.Gift((ItemIdContants.ParamsSlow, -1), (ItemIdContants.DoubleIncome, 60), (ItemIdContants.InfinityYears, 1)));
        Assert.True(shared.SlowParametersEntity.IsInfinity && shared.DoubleIncomeEntity.IsInfinity && shared.IsInfinityYears);
    }

    [Theory]
    [InlineData("", 10)]
    [InlineData("Work.Smith", 30)]
    public void The_advert_for_coins_pays_by_the_job_held(string job, int coins)
    {
        // The smith's card exists in both cases, so the empty job shows that the job held decides
        // and not the cards present.
        var smith = _rig.World.Card.CreateEntity();
        smith.AddCardId(new CardId("Work.Smith"));
        smith.AddLevel(4);
        _rig.World.Shared.SetCurrentActiveCards(new() { [ECardType.Work] = new CardId(job) });
        int[] levels = [1, 3, 5];
        // Each level names a product with the same number as its id. Smith at level 4 falls to
        // entry 3, whose product holds 30 coins; without a job the payout is that of level 1, 10
        // coins.
        var table = new ProductsDatabaseAsset { WorkCoins = [.. levels.Select(level => new WorkCoinsEntry(level, new($"{level}")))] };
        _rig.Listeners.Add(
            new WorkCoinsAdsPurchaseListener(new WorkCoinsDatabase(table), _rig.Products, _rig.Inventory, _rig.Shared, _rig.World.Card));
        // The advert's product holds no goods of its own, so the coins must come from the
        // listener. The price of 999 on the level products must not be charged when they are paid
        // out.
        var store = _rig.OpenStore(
        [
            TradeRig.Entry(ProductIdConstants.WorkAdsDynamic, new PriceEntry(ECurrencyType.Ads, 1)),
            .. levels.Select(level => TradeRig.Entry($"{level}", new PriceEntry(ECurrencyType.Coins, 999), ("Coins", level * 10))),
        ]);

        store.Buy(ProductIdConstants.WorkAdsDynamic, (_, _) => { });
        _rig.EndAdvert(EShowResult.Finished);

        Assert.Equal(coins, _rig.Count("Coins"));
    }
}
