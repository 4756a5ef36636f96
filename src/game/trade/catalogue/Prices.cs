using System.Globalization;
using Ecs.Trade.Databases;

namespace Ecs.Trade;

/// <summary>A whole amount and the way it is paid.</summary>
public abstract class APrice(EPurchaseMethod purchaseMethod, int amount) : IPrice
{
    public EPurchaseMethod PurchaseMethod => purchaseMethod;
    public decimal Amount => amount;
    public string Text => Amount.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A price paid with an item of the inventory.</summary>
public sealed class CurrencyPrice(ItemId itemId, ECurrencyType currencyType, int amount) : APrice(EPurchaseMethod.Currency, amount)
{
    public ItemId ItemId => itemId;
    public ECurrencyType CurrencyType => currencyType;
}

/// <summary>A price paid by watching rewarded adverts, which the item <see cref="ItemId"/> counts.</summary>
public sealed class AdvertisePrice(ItemId itemId, int amount) : APrice(EPurchaseMethod.Advertise, amount)
{
    public ItemId ItemId => itemId;
}

/// <summary>The price of a gift.</summary>
public sealed class FreePrice(int amount) : APrice(EPurchaseMethod.Free, amount);
