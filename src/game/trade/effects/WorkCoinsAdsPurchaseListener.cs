/*
 * Answers the purchase of WorkAdsDynamic by paying out another product, the one that the payout
 * table names for the current job level. Its items go straight into the inventory, not through a
 * purchase of their own.
 */
using Ecs.Shared;

namespace Ecs.Trade;

/// <summary>Pays the advert for coins by the level of the job held.</summary>
public sealed class WorkCoinsAdsPurchaseListener(
    IWorkCoinsDatabase workCoins,
    IProductDatabase products,
    IInventory inventory,
    SharedContextProvider shared,
    CardContext cards) : IOnPurchaseProductListener
{
    public void OnPurchase(IProduct product)
    {
        if (product.Id != ProductIdConstants.WorkAdsDynamic)
            return;

        foreach (var record in workCoins.GetProduct(products, cards.GetWorkLevel(shared.Context)).Outcome.List)
        {
            if (record.Type is ETradeItemType.Currency or ETradeItemType.Item)
                inventory.Add(record.Id, record.Quantity);
        }
    }
}
