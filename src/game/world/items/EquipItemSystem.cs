namespace Ecs.Items;

/// <summary>Hears of items that get an owner. No item has an effect when equipped.</summary>
public sealed class EquipItemSystem(ItemsContext items) : ReactiveSystem<ItemsEntity>(items, ItemsMatcher.Owner.Added())
{
    protected override bool Filter(ItemsEntity item) => item.HasOwner;

    protected override void Execute(List<ItemsEntity> entities) { }
}
