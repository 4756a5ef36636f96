namespace Ecs.Trade.Databases;

/// <summary>The catalogue: what is on sale, what it gives, and what an advert pays at each job level.</summary>
public sealed record ProductsDatabaseAsset
{
    public List<ProductEntry> ProductEntries { get; init; } = [];
    public List<TradeItemEntry> TradeItemEntries { get; init; } = [];
    public List<WorkCoinsEntry> WorkCoins { get; init; } = [];
}

/// <summary>A product as the catalogue lists it.</summary>
public sealed record ProductEntry
{
    public required ProductId Id { get; init; }
    public required PriceEntry Price { get; init; }
    public ProductRecord[] Items { get; init; } = [];
}

/// <summary>The price of one unit; the discount is a fraction between 0 and 1.</summary>
public sealed record PriceEntry(ECurrencyType Currency, int Price = 0, float Discount = 0);

/// <summary>What one unit of a product gives of an item.</summary>
public sealed record ProductRecord(ItemId Item, int Quantity);

/// <summary>The product that an advert for coins pays out from this job level on.</summary>
public readonly record struct WorkCoinsEntry(int Level, ProductId ProductId);

/// <summary>What a catalogue price is paid in.</summary>
public enum ECurrencyType
{
    Ads = 1,
    Coins = 2,
    Free = 3,
}
