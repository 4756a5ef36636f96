using Databases;
using Ecs.Weaver;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ui.ItemsAnimation;

/// <summary>Hands out flying items, numbered so that no name repeats.</summary>
public sealed class ItemsAnimationPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("ItemsAnimation", database, parent, weaver)
{
    private int _index;

    public Task<WeaverEntity> Get(Id parentId, Transform container) => Get(parentId, container, $"{_index++}");
}
