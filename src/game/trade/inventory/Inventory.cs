using Ecs.Save;
using Ecs.Shared;

namespace Ecs.Trade;

/// <summary>The only writer of the shared inventory; every change replaces the component, which wakes its watchers.</summary>
public sealed class Inventory : IInventory
{
    /// <summary>The most coins, or of anything, that the purse holds; as far as a count can go below nothing.</summary>
    public const float Cap = 1e9f;

    private readonly SharedContext _shared;
    private readonly Dictionary<ItemId, float> _items;

    public Inventory(SharedContextProvider shared, IDataService data)
    {
        _shared = shared.Context;
        _items = data.GetObject<Dictionary<ItemId, float>>(SaveKeys.Inventory) ?? [];
        _shared.SetInventory(_items);
    }

    public void Add(ItemId itemId, float quantity) =>
        Set(itemId, _items.TryGetValue(itemId, out var held) ? MathF.Min(held + quantity, Cap) : quantity);

    public void Remove(ItemId itemId, float quantity)
    {
        if (_items.TryGetValue(itemId, out var held))
            Set(itemId, held - quantity);
    }

    public int Count(ItemId itemId) => (int)_items.GetValueOrDefault(itemId);

    public bool Has(ItemId itemId) => _items.ContainsKey(itemId);

    public void Set(ItemId itemId, float quantity)
    {
        _items[itemId] = quantity;
        _shared.ReplaceInventory(_items);
    }
}
