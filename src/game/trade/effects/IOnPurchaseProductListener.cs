namespace Ecs.Trade;

/// <summary>Hears of every product whose outcome has reached the inventory.</summary>
public interface IOnPurchaseProductListener
{
    void OnPurchase(IProduct product);
}
