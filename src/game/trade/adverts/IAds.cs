namespace Ecs.Trade;

/// <summary>An advert network.</summary>
public interface IAds
{
    EAdsType Type { get; }
    bool IsReadyRewarded { get; }
    bool IsReadyInterstitial { get; }

    /// <summary>Starts the network and its first loads.</summary>
    void Initialize();

    void ShowRewarded(Action<EShowResult> onComplete);
    void ShowInterstitial(Action<EShowResult> onComplete);
}
