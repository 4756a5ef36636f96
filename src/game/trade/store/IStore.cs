namespace Ecs.Trade;

/// <summary>The one way to buy anything.</summary>
public interface IStore
{
    bool IsAffordable(ProductId productId);

    /// <summary>Calls back once: during the call, or in a later frame when an advert is shown.</summary>
    void Buy(ProductId productId, PurchaseCallback purchaseCallback);

    void Buy(ProductId productId, int quantity, PurchaseCallback purchaseCallback);
}

/// <summary>Reports how a purchase ended.</summary>
public delegate void PurchaseCallback(ProductId productId, EPurchaseResult result);

/// <summary>How a purchase ended.</summary>
public enum EPurchaseResult
{
    Success = 0,
    Failure = 1,
    NotEnoughCurrency = 2,

    /// <summary>No advert is at hand.</summary>
    NotReady = 4,
}
