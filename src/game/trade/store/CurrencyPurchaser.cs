/*
 * Pays for a product from the inventory and hands it over within one call, or reports
 * NotEnoughCurrency and changes nothing.
 */
namespace Ecs.Trade;

/// <summary>Takes the coins and gives the product.</summary>
public sealed class CurrencyPurchaser(IInventory inventory, IOutcomeFiller filler) : IPurchaser
{
    public bool CanBuy(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Currency;

    public void Buy(IProduct product, PurchaseCallback? purchaseCallback)
    {
        var currency = ((CurrencyPrice)product.Price).ItemId;
        var charge = product.Charge();
        // Checked here as well as in the store, since Remove has no floor and would take the count
        // below zero.
        if (inventory.Count(currency) < charge)
        {
            purchaseCallback?.Invoke(product.Id, EPurchaseResult.NotEnoughCurrency);
            return;
        }

        inventory.Remove(currency, charge);
        filler.Finalize(product);
        purchaseCallback?.Invoke(product.Id, EPurchaseResult.Success);
    }
}
