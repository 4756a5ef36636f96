/*
 * Joins two regional adapters into one network: readiness and showing pass straight to the adapter
 * of that kind, and each runs its own loads.
 */
namespace Ecs.Trade;

/// <summary>The advert network of players whose locale is Russian.</summary>
public sealed class RegionalAdvertiseFacade(RegionalAdvertiseRewarded rewarded, RegionalInterstitialAdvertise interstitial) : IAds
{
    public EAdsType Type => EAdsType.RegionalAds;
    public bool IsReadyRewarded => rewarded.IsReady;
    public bool IsReadyInterstitial => interstitial.IsReady;

    public void Initialize()
    {
        // The adapter's own tick may have made the first request already; a second Create would
        // replace its loader.
        if (!rewarded.IsRequested)
            rewarded.Create();
        if (!interstitial.IsRequested)
            interstitial.Create();
    }

    public void ShowRewarded(Action<EShowResult> onComplete) => rewarded.Show(onComplete);

    public void ShowInterstitial(Action<EShowResult> onComplete) => interstitial.Show(onComplete);
}
