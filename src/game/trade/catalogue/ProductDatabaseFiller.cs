using Ecs.Trade.Databases;

namespace Ecs.Trade;

/// <summary>Fills the item and product databases from the catalogue as soon as it is made.</summary>
public sealed class ProductDatabaseFiller
{
    public ProductDatabaseFiller(ProductsDatabaseAsset asset, IProductFactory factory, IProductDatabase products, ITradeItemDatabase items)
    {
        // Items first: the factory looks them up.
        foreach (var item in asset.TradeItemEntries)
            items.Add(item.Id, item);
        foreach (var entry in asset.ProductEntries)
            products.Add(entry.Id, factory.Create(entry));
    }
}
