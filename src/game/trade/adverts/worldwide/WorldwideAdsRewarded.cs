/*
 * Maps a rewarded advert's events to results for the base class: the reward callback gives
 * Finished, closing gives Skipped, and a failure gives NotReady or Skipped by its code.
 */
using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>The worldwide network's rewarded adverts.</summary>
public sealed class WorldwideAdsRewarded(
    IWorldwideAdsClient client, WorldwideAdsSettings settings, IReadOnlyList<IAdvertiseHandler> handlers, IClock clock)
    : AWorldwideAdvertise(client, EAdFormat.Rewarded, settings.GetRewardedId(), handlers, clock)
{
    private const int NotReadyErrorCode = 1;

    protected override void Present(IWorldwideAd ad) => ad.Show(onReward: () => HandleUserEarnedReward(ad));

    protected override void Subscribe(IWorldwideAd ad)
    {
        // Changes nothing when the reward came first, as Finished stands.
        ad.Closed += () => Record(ad, EShowResult.Skipped);
        // The back-off lengthens each later periodic wait from 20 to 50 seconds.
        ad.Failed += error => Record(ad, error.Code == NotReadyErrorCode ? EShowResult.NotReady : EShowResult.Skipped, backOff: true);
    }

    private void HandleUserEarnedReward(IWorldwideAd ad) => Record(ad, EShowResult.Finished);
}
