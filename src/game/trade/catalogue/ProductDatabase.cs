using Torvane.Extensions;

namespace Ecs.Trade;

/// <summary>The products on sale, by id.</summary>
public interface IProductDatabase
{
    void Add(ProductId id, IProduct product);
    IProduct? Get(ProductId id);
    bool Has(ProductId id);
}

/// <summary>The catalogue's products and the multiples that the store has sold.</summary>
public sealed class ProductDatabase : ADatabase<ProductId, IProduct>, IProductDatabase;
