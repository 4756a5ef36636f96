/*
 * Puts one advert network behind IAds: requests to show an advert go to the object for its format,
 * and only the client's start-up is handled here. Initialize sets up event delivery, starts the
 * client and has the outcome logged adapter by adapter.
 */
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>The advert network of players whose locale is not Russian.</summary>
public sealed class WorldwideAdvertise(
    IWorldwideAdsClient client, WorldwideAdsRewarded rewarded, WorldwideInterstitialAdvertise interstitial) : IAds
{
    public EAdsType Type => EAdsType.WorldwideAds;
    public bool IsReadyRewarded => rewarded.IsReady;
    public bool IsReadyInterstitial => interstitial.IsReady;

    public void Initialize()
    {
        // Set before the client starts, so OnInitialize need not run on the main thread; it does
        // nothing but log.
        client.RaiseEventsOnMainThread = false;
        client.Initialize(OnInitialize);
    }

    public void ShowRewarded(Action<EShowResult> onComplete) => rewarded.Show(onComplete);

    public void ShowInterstitial(Action<EShowResult> onComplete) => interstitial.Show(onComplete);

    private static void OnInitialize(AdsInitializationStatus status)
    {
        Log.Info($"[WorldwideAdvertise] {status}");
        foreach (var (name, state) in status.Adapters)
        {
            // An unknown state throws, which also leaves the adapters after it unlogged.
            Log.Info(state switch
            {
                EAdapterState.NotReady => $"[WorldwideAdvertise] Adapter: {name} not ready.",
                EAdapterState.Ready => $"[WorldwideAdvertise] Adapter: {name} is initialized.",
                _ => throw new ArgumentOutOfRangeException(nameof(status), state, null),
            });
        }
    }
}
