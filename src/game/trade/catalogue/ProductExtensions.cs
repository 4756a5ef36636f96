namespace Ecs.Trade;

/// <summary>What the store and the windows ask of a product.</summary>
public static class ProductExtensions
{
    /// <summary>The product of an id that the content is known to hold.</summary>
    public static IProduct Require(this IProductDatabase products, ProductId id) =>
        products.Get(id) ?? throw new KeyNotFoundException($"The catalogue has no product \"{id}\".");

    /// <summary>The coins or adverts that are really asked for: the price less its discount.</summary>
    public static int Charge(this IProduct product) => product.Discount.Evaluate(product.Price.Amount);

    /// <summary>The quantity of the first thing the product gives, which is the one that windows show.</summary>
    public static int FirstQuantity(this IProduct product) => product.Outcome.List[0].Quantity;
}
