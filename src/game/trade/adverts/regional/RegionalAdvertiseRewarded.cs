/*
 * Turns an advert's reward and dismissal into results. Until the tick delivers one, their order
 * does not matter: Finished replaces Skipped and is never replaced by it.
 */
using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>The regional network's rewarded adverts.</summary>
public sealed class RegionalAdvertiseRewarded(IRegionalAdsClient client, RegionalAdsSettings settings, IClock clock)
    : ARegionalAdvertise(client, EAdFormat.Rewarded, settings.AdRewarded, clock)
{
    protected override void Subscribe(IRegionalAd ad)
    {
        ad.Rewarded += () => Record(ad, EShowResult.Finished);
        ad.Dismissed += () => Record(ad, EShowResult.Skipped, backOff: true);
    }
}
