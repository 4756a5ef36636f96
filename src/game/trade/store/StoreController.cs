/*
 * Takes a purchase through two steps: the affordance check decides whether it may start, then the
 * purchasers charge and deliver. A refusal goes straight to the callback. Buying several at once
 * first gets a product made for that quantity, then follows the same path.
 */
using Ecs.Trade.Databases;

namespace Ecs.Trade;

/// <summary>Tests whether a product can be paid for and hands it to the purchasers.</summary>
public sealed class StoreController(
    ProductsDatabaseAsset catalogue,
    IProductDatabase products,
    IAffordanceCheckerFacade affordance,
    IPurchasersFacade purchasers,
    IProductFactory factory) : IStore
{
    /// <summary>
    /// Two catalogue entries with the same id make ToDictionary throw, so the store cannot be
    /// built.
    /// </summary>
    private readonly Dictionary<ProductId, ProductEntry> _entries = catalogue.ProductEntries.ToDictionary(entry => entry.Id);

    public bool IsAffordable(ProductId productId) => affordance.IsAffordable(products.Require(productId)) == EAffordanceResult.Success;

    public void Buy(ProductId productId, PurchaseCallback purchaseCallback)
    {
        var product = products.Require(productId);
        // A refusal other than NotReady is reported as NotEnoughCurrency, even when no checker
        // accepts the product.
        var result = affordance.IsAffordable(product);
        if (result == EAffordanceResult.Success)
            purchasers.Purchase(product, purchaseCallback);
        else if (result == EAffordanceResult.NotReady)
            purchaseCallback(product.Id, EPurchaseResult.NotReady);
        else
            purchaseCallback(product.Id, EPurchaseResult.NotEnoughCurrency);
    }

    /// <summary>
    /// A quantity of one, zero or less buys the plain product once.
    /// </summary>
    public void Buy(ProductId productId, int quantity, PurchaseCallback purchaseCallback) =>
        Buy(quantity > 1 ? GetMultiple(productId, quantity) : productId, purchaseCallback);

    private ProductId GetMultiple(ProductId productId, int quantity)
    {
        var id = new ProductId($"{productId}.{quantity}");
        // Made on first demand and found again later by its id. A product outside the catalogue
        // has no entry, and the lookup throws.
        if (!products.Has(id))
            products.Add(id, factory.Create(_entries[productId], id, quantity));
        return id;
    }
}
