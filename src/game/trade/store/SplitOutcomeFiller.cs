namespace Ecs.Trade;

/// <summary>Hands over a product that has been paid for.</summary>
public interface IOutcomeFiller
{
    void Finalize(IProduct product);
}

/// <summary>Puts each line of the outcome into the inventory, then tells the purchase listeners.</summary>
public sealed class SplitOutcomeFiller(IInventory inventory, IReadOnlyList<IOnPurchaseProductListener> listeners) : IOutcomeFiller
{
    public void Finalize(IProduct product)
    {
        foreach (var record in product.Outcome.List)
        {
            if (record.Type is not (ETradeItemType.Currency or ETradeItemType.Item))
                throw new ArgumentOutOfRangeException();
            inventory.Add(record.Id, record.Quantity);
        }

        foreach (var listener in listeners)
            listener.OnPurchase(product);
    }
}
