namespace Ecs.Trade;

/// <summary>The advert units of the regional network's account.</summary>
public sealed record RegionalAdsSettings(string AdRewarded, string AdInterstitial);
