/*
 * Builds products from catalogue entries, scaling the price and each outcome line by a quantity.
 * The item database must be filled first, because each line takes its item type from there.
 */
using Ecs.Trade.Databases;

namespace Ecs.Trade;

/// <summary>Turns catalogue records into products.</summary>
public interface IProductFactory
{
    IProduct Create(ProductEntry product);
    IProduct Create(ProductEntry product, ProductId id, int quantity);
}

/// <summary>Makes a product, with price and outcome multiplied by a quantity.</summary>
public sealed class ProductFactory(ITradeItemDatabase items, IPriceFactory prices) : IProductFactory
{
    public IProduct Create(ProductEntry product) => Create(product, product.Id, 1);

    /// <summary>
    /// The id may differ from the entry's, and it also names the view counter of an advert price.
    /// For quantity 3, a price of 10 and a grant of 5 become 30 and 15; the discount is a fraction
    /// and stays as it is.
    /// </summary>
    public IProduct Create(ProductEntry product, ProductId id, int quantity) => new Product(
        id,
        prices.Create(id, product.Price, quantity),
        new Outcome([.. product.Items.Select(record => CreateRecord(record, quantity))]),
        new Discount(product.Price.Discount));

    private ItemRecord CreateRecord(ProductRecord record, int quantity)
    {
        var item = items.Get(record.Item) ?? throw new KeyNotFoundException($"The catalogue has no item \"{record.Item}\".");
        return new ItemRecord(item.Id, item.Type, quantity * record.Quantity);
    }
}
