using Ecs.Save;

namespace Ecs.Trade;

/// <summary>Asks for a save after every purchase.</summary>
public sealed class PurchaseSave(ISaveController saves) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product) => saves.Save(false);
}
