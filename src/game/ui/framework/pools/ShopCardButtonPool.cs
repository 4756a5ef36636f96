/*
 * Lends out shop product cards by size; pooling is left to ASizedPool, and this class only
 * supplies the parent's own rectangle.
 */
using Databases;
using Ecs.Game;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>Hands out the shop's product cards, inside their parent element.</summary>
public interface IShopCardButtonPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, ECardSize size);

    /// <summary>
    /// No size is passed, because the button's CardSize component decides which queue takes it
    /// back.
    /// </summary>
    void Return(WeaverEntity button);
}

/// <inheritdoc cref="IShopCardButtonPool"/>
public sealed class ShopCardButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : ASizedPool("ShopCardButton", "ShopCardButton", database, parent, weaver), IShopCardButtonPool
{
    public Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, ECardSize size) =>
        Get(parentEntity, name, parentEntity.RectTransform, size);
}
