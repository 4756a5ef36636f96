namespace Ecs.Trade;

/// <summary>One line of what a product gives.</summary>
public sealed record ItemRecord(ItemId Id, ETradeItemType Type, int Quantity);

/// <summary>Everything a product gives, in catalogue order.</summary>
public sealed class Outcome(params ItemRecord[] list)
{
    public ItemRecord[] List => list;
}
