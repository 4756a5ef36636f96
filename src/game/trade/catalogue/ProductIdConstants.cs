namespace Ecs.Trade;

/// <summary>The products that game code names directly.</summary>
public static class ProductIdConstants
{
    public static readonly ProductId WorkAdsDynamic = new("Product.Work.Ads.Dynamic");
    public static readonly ProductId WorkMonthExperience = new("Product.Work.MonthExperience.Ads");
    public static readonly ProductId BoostDays = new("Product.Card.Boost.Ads");
    public static readonly ProductId MiniGameDoubleReward = new("Product.MoniGame.DoubleReward.Ads");
    public static readonly ProductId MiniGameReturnBid = new("Product.MiniGame.ReturnBid.Ads");

    /// <summary>Not for sale: the key of the interstitial advert's real-time cooldown.</summary>
    public static readonly ProductId InterstitialAds = new("Product.Interstitial.Ads");
}
