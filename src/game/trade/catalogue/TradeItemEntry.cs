namespace Ecs.Trade;

/// <summary>The kind of an inventory item.</summary>
public enum ETradeItemType
{
    Currency = 0,
    Item = 1,
}

/// <summary>An item that products may give.</summary>
public sealed record TradeItemEntry(ItemId Id, ETradeItemType Type);
