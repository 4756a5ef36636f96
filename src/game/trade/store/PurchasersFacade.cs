namespace Ecs.Trade;

/// <summary>Buys products of one purchase method.</summary>
public interface IPurchaser
{
    bool CanBuy(IProduct product);
    void Buy(IProduct product, PurchaseCallback? purchaseCallback);
}

/// <summary>Buys any product, whatever it is paid with.</summary>
public interface IPurchasersFacade
{
    void Purchase(IProduct product, PurchaseCallback purchaseCallback);
}

/// <summary>Hands the product to the first purchaser that can buy it.</summary>
public sealed class PurchasersFacade(IReadOnlyList<IPurchaser> purchasers) : IPurchasersFacade
{
    public void Purchase(IProduct product, PurchaseCallback purchaseCallback)
    {
        if (purchasers.FirstOrDefault(candidate => candidate.CanBuy(product)) is { } purchaser)
            purchaser.Buy(product, purchaseCallback);
        else
            purchaseCallback(product.Id, EPurchaseResult.Failure);
    }
}
