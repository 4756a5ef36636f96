namespace Ecs.Trade;

/// <summary>Tests products of one purchase method.</summary>
public interface IAffordanceChecker
{
    bool Accept(IProduct product);
    EAffordanceResult IsAffordable(IProduct product);
}

/// <summary>An advert price can be paid while a rewarded advert is loaded.</summary>
public sealed class AdvertiseAffordanceChecker(IRewardedAdvertiseProvider ads) : IAffordanceChecker
{
    public bool Accept(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Advertise;

    public EAffordanceResult IsAffordable(IProduct product) => ads.IsReady ? EAffordanceResult.Success : EAffordanceResult.NotReady;
}

/// <summary>A coin price can be paid when the inventory covers it, less its discount.</summary>
public sealed class CurrencyAffordanceChecker(IInventory inventory) : IAffordanceChecker
{
    public bool Accept(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Currency;

    public EAffordanceResult IsAffordable(IProduct product) =>
        product.Price is CurrencyPrice price && inventory.Count(price.ItemId) >= product.Charge()
            ? EAffordanceResult.Success
            : EAffordanceResult.Failure;
}

/// <summary>A gift can always be had.</summary>
public sealed class FreeAffordanceChecker : IAffordanceChecker
{
    public bool Accept(IProduct product) => product.Price.PurchaseMethod == EPurchaseMethod.Free;

    public EAffordanceResult IsAffordable(IProduct product) => Accept(product) ? EAffordanceResult.Success : EAffordanceResult.Failure;
}
