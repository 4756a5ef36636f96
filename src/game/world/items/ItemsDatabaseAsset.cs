using Ecs.Trade;

namespace Ecs.Items;

/// <summary>The things that a character could carry.</summary>
public sealed class ItemsDatabaseAsset
{
    public List<ItemEntry> All { get; init; } = [];

    public List<WeaponEntry> Weapons { get; init; } = [];
}

/// <summary>A thing to carry.</summary>
public readonly record struct ItemEntry(ItemId Id, string Type);

/// <summary>A thing to fight with.</summary>
public readonly record struct WeaponEntry(ItemId Id, string Type, float Attack, float AttackSpeed);
