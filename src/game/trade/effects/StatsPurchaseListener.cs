/*
 * Runs once a product's outcome is in the inventory and turns the items it recognises into effects
 * on the player or on shared state. Health, happiness and years are taken out again as they are
 * applied, while boosts keep their entry. Other items are left alone.
 */
using Ecs.Arbiter;
using Ecs.Shared;

namespace Ecs.Trade;

/// <summary>Turns bought health, happiness, years and boosts into their effects.</summary>
public sealed class StatsPurchaseListener(IInventory inventory, ArbiterContext arbiter, SharedContextProvider shared)
    : IOnPurchaseProductListener
{
    private readonly SharedContext _shared = shared.Context;

    /// <summary>
    /// Must exist by the time health, happiness or years are bought.
    /// </summary>
    private ArbiterEntity Player => arbiter.PlayerEntity!;

    public void OnPurchase(IProduct product)
    {
        foreach (var record in product.Outcome.List)
            Apply(record.Id, record.Quantity);
    }

    private void Apply(ItemId item, int quantity)
    {
        if (item == ItemIdContants.Health || item == ItemIdContants.Happiness)
        {
            inventory.Remove(item, quantity);
            Player.AddModifier(quantity, item == ItemIdContants.Health ? ECharacterParameter.Health : ECharacterParameter.Happiness);
        }
        else if (item == ItemIdContants.Years)
        {
            inventory.Remove(item, quantity);
            Player.ReplaceDeathDate(Player.DeathDate.Value.AddYears(quantity));
        }
        else if (item == ItemIdContants.InfinityYears)
        {
            _shared.IsInfinityYears = true;
        }
        else if (item == ItemIdContants.ParamsSlow)
        {
            // The flag is raised before Extend is given its entity, which must exist by then.
            _shared.IsSlowParameters = true;
            Extend(_shared.SlowParametersEntity!, quantity);
        }
        else if (item == ItemIdContants.DoubleIncome)
        {
            _shared.IsDoubleIncome = true;
            Extend(_shared.DoubleIncomeEntity!, quantity);
        }
    }

    // A negative grant makes the boost endless.
    private static void Extend(SharedEntity boost, int units)
    {
        // With 5 left, a grant of 3 makes 8, while a grant of -1 keeps the 5 and sets IsInfinity.
        // A later positive grant adds time but does not clear IsInfinity.
        if (!boost.HasTimeLeft)
            boost.AddTimeLeft(units);
        else if (units > 0)
            boost.TimeLeft.Value += units;

        if (units < 0)
            boost.IsInfinity = true;
    }
}
