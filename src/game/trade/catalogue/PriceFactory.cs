using Ecs.Trade.Databases;

namespace Ecs.Trade;

/// <summary>Turns the catalogue's price records into prices.</summary>
public interface IPriceFactory
{
    IPrice Create(ProductId product, PriceEntry price, int quantity);
    IPrice Create(ECurrencyType currency, int price, string product);
}

/// <summary>Makes the price of each currency; every advert product counts its views in an item of its own.</summary>
public sealed class PriceFactory : IPriceFactory
{
    public IPrice Create(ProductId product, PriceEntry price, int quantity) => Create(price.Currency, quantity * price.Price, product);

    public IPrice Create(ECurrencyType currencyType, int price, string product) => currencyType switch
    {
        ECurrencyType.Free => new FreePrice(0),
        ECurrencyType.Coins => new CurrencyPrice(ItemIdContants.Coins, currencyType, price),
        ECurrencyType.Ads => new AdvertisePrice(new ItemId(product + ".Advertise"), price),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType.ToString()),
    };
}
