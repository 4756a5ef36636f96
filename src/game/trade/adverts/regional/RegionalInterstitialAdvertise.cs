using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>The regional network's interstitials, which count as finished the moment they are shown.</summary>
public sealed class RegionalInterstitialAdvertise(IRegionalAdsClient client, RegionalAdsSettings settings, IClock clock)
    : ARegionalAdvertise(client, EAdFormat.Interstitial, settings.AdInterstitial, clock)
{
    protected override void Subscribe(IRegionalAd ad) => ad.Shown += () =>
    {
        D.Error("[RegionalInterstitialReward]", "Shown");
        Record(ad, EShowResult.Finished);
    };
}
