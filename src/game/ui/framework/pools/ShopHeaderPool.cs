using Databases;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>Hands out the shop's section headers, inside their parent element.</summary>
public interface IShopHeaderPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name);

    void Return(WeaverEntity entity);
}

/// <inheritdoc cref="IShopHeaderPool"/>
public sealed class ShopHeaderPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : AElementPool("ShopHeader", database, parent, weaver), IShopHeaderPool
{
    public Task<WeaverEntity> Get(WeaverEntity parentEntity, string name) => Get(parentEntity, parentEntity.RectTransform.Value, name);
}
