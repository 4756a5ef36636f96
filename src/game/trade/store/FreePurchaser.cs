/*
 * Hands over a product whose method is Free at once, without touching any balance for payment.
 */
namespace Ecs.Trade;

/// <summary>Gives a product for nothing.</summary>
public sealed class FreePurchaser(IOutcomeFiller filler) : IPurchaser
{
    public bool CanBuy(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Free;

    public void Buy(IProduct product, PurchaseCallback? purchaseCallback)
    {
        // Delivery comes first, so the callback finds the outcome in the inventory.
        filler.Finalize(product);
        purchaseCallback?.Invoke(product.Id, EPurchaseResult.Success);
    }
}
