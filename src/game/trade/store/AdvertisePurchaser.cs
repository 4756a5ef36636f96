/*
 * Sells products that are paid for in advert views, with the inventory keeping the tally. Buy
 * shows an advert if one is ready, and both that result and a plain NotReady end in OnShown. A
 * finished view goes on to CountView, which decides whether the product is due.
 */
namespace Ecs.Trade;

/// <summary>Shows a rewarded advert, and gives the product once enough of them were watched to the end.</summary>
public sealed class AdvertisePurchaser(
    IRewardedAdvertiseProvider ads,
    IInventory inventory,
    IOutcomeFiller filler,
    IStatistics statistics) : IPurchaser
{
    private const string Tag = "[AdvertisePurchaser]";

    public bool CanBuy(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Advertise;

    public void Buy(IProduct product, PurchaseCallback? purchaseCallback)
    {
        if (ads.IsReady)
            ads.Show(result => OnShown(result, product, purchaseCallback));
        else
            OnShown(EShowResult.NotReady, product, purchaseCallback);
    }

    private void OnShown(EShowResult result, IProduct product, PurchaseCallback? purchaseCallback)
    {
        D.Error(Tag, result);
        if (result != EShowResult.Finished)
        {
            purchaseCallback?.Invoke(product.Id, result == EShowResult.NotReady ? EPurchaseResult.NotReady : EPurchaseResult.Failure);
            return;
        }

        var outcome = CountView(product);
        purchaseCallback?.Invoke(product.Id, outcome);
        statistics.IncrementValue("Advertise.Watched", 1);
    }

    /// <summary>
    /// With a charge of 3, the first two views return NotEnoughCurrency but stay counted; the third
    /// clears the tally and gives the product.
    /// </summary>
    private EPurchaseResult CountView(IProduct product)
    {
        // The cast relies on a price whose method is Advertise being an AdvertisePrice.
        var counter = ((AdvertisePrice)product.Price).ItemId;
        inventory.Add(counter, 1);
        var views = inventory.Count(counter);
        if (views < product.Charge())
            return EPurchaseResult.NotEnoughCurrency;

        // The whole tally goes, not just the charge, so the next round starts afresh.
        inventory.Remove(counter, views);
        filler.Finalize(product);
        return EPurchaseResult.Success;
    }
}
