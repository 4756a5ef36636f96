namespace Ecs.Trade;

/// <summary>How much the player owns of every item.</summary>
public interface IInventory
{
    void Add(ItemId itemId, float quantity);

    /// <summary>Takes from an item that has an entry, also below zero.</summary>
    void Remove(ItemId itemId, float quantity);

    /// <summary>Replaces the quantity, its fraction included.</summary>
    void Set(ItemId itemId, float quantity);

    /// <summary>The quantity without its fraction; 0 for an item without an entry.</summary>
    int Count(ItemId itemId);

    /// <summary>Whether the item has an entry, whatever its quantity.</summary>
    bool Has(ItemId itemId);
}
