namespace Ecs.Trade;

/// <summary>The game's view of one kind of advert.</summary>
public interface IAdvertiseProvider
{
    bool IsReady { get; }
    bool Enable { get; set; }

    /// <summary>Shows an advert, or answers <see cref="EShowResult.NotReady"/> at once.</summary>
    void Show(Action<EShowResult> callback);
}

/// <summary>Adverts that the player chooses to watch for a reward.</summary>
public interface IRewardedAdvertiseProvider : IAdvertiseProvider;

/// <summary>Adverts shown between windows.</summary>
public interface IInterstitialAdvertiseProvider : IAdvertiseProvider;

/// <summary>Adds a switch to one kind of the network's adverts.</summary>
public abstract class AAdvertiseProvider(Func<bool> isLoaded, Action<Action<EShowResult>> show) : IAdvertiseProvider
{
    public bool IsReady => isLoaded() && Enable;
    public bool Enable { get; set; } = true;

    public void Show(Action<EShowResult> callback)
    {
        if (isLoaded())
            show(callback);
        else
            callback(EShowResult.NotReady);
    }
}

/// <summary>The rewarded adverts of the bound network.</summary>
public sealed class RewardedAdvertiseProvider(IAds ads)
    : AAdvertiseProvider(() => ads.IsReadyRewarded, ads.ShowRewarded), IRewardedAdvertiseProvider;

/// <summary>The interstitial adverts of the bound network.</summary>
public sealed class InterstitialAdvertiseProvider(IAds ads)
    : AAdvertiseProvider(() => ads.IsReadyInterstitial, ads.ShowInterstitial), IInterstitialAdvertiseProvider;
