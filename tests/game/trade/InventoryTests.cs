/*
 * Tests the inventory's limits on a bare TradeRig, which supplies the inventory, the time and a
 * count of saves. A new rig is made for each case, so no coins carry over.
 */
using Ecs.Trade;

namespace Threescore.Tests;

public sealed class InventoryTests
{
    private static readonly ItemId Coins = ItemIdContants.Coins;

    private readonly TradeRig _rig = new();

    /// <summary>
    /// A first entry of 2e9 is kept, but adding 1 to it brings the cap of 1e9. A float cannot hold
    /// 16,777,217, so that addition is lost. Fractions are cut towards zero: 2.9 counts 2 and -3.7
    /// counts -3.
    /// </summary>
    [Theory]
    [InlineData(2e9f, 0, 2_000_000_000)]
    [InlineData(2e9f, 1, 1_000_000_000)]
    [InlineData(float.MaxValue, float.MaxValue, 1_000_000_000)]
    [InlineData(16_777_216, 1, 16_777_216)]
    [InlineData(2, 0.9f, 2)]
    [InlineData(1, -4.7f, -3)]
    public void Only_an_increase_is_capped_and_counts_drop_their_fraction(float first, float second, int count)
    {
        _rig.Inventory.Add(Coins, first);
        if (second != 0)
            _rig.Inventory.Add(Coins, second);

        Assert.Equal(count, _rig.Inventory.Count(Coins));
    }

    [Fact]
    public void Removing_goes_below_zero_but_makes_no_entry()
    {
        _rig.Inventory.Remove(Coins, 5);
        Assert.False(_rig.Inventory.Has(Coins));

        _rig.Inventory.Add(Coins, 3);
        _rig.Inventory.Remove(Coins, 5);
        Assert.Equal(-2, _rig.Inventory.Count(Coins));
    }

    [Fact]
    public void Changes_ask_for_a_save_at_most_every_thirty_seconds()
    {
        var system = new InventoryChangeSaveSystem(_rig.Shared, _rig, _rig);

        int SavesAfterChange(int secondsLater)
        {
            _rig.Timestamp += secondsLater;
            _rig.Inventory.Add(Coins, 1);
            system.Execute();
            return _rig.Saves;
        }

        // The changes fall at 0, 29 and 30 seconds. The list is evaluated from left to right,
        // which the running time and save count depend on.
        Assert.Equal([1, 1, 2], [SavesAfterChange(0), SavesAfterChange(29), SavesAfterChange(1)]);
    }
}
