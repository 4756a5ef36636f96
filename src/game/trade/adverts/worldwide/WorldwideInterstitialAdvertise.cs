/*
 * Plugs interstitials into AWorldwideAdvertise by saying how an ad is shown and which of its
 * events settle the result.
 */
using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>The worldwide network's interstitials, which count as finished once they are closed.</summary>
public sealed class WorldwideInterstitialAdvertise(
    IWorldwideAdsClient client, WorldwideAdsSettings settings, IReadOnlyList<IAdvertiseHandler> handlers, IClock clock)
    : AWorldwideAdvertise(client, EAdFormat.Interstitial, settings.GetInterstitialId(), handlers, clock)
{
    protected override void Present(IWorldwideAd ad) => ad.Show();

    protected override void Subscribe(IWorldwideAd ad)
    {
        // Both handlers capture their own ad, so a result is recorded against the ad that raised
        // it.
        ad.Closed += () => Record(ad, EShowResult.Finished);
        ad.Failed += _ => Record(ad, EShowResult.Failed, backOff: true);
    }
}
