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

/// <summary>Which network an <see cref="IAds"/> is.</summary>
public enum EAdsType
{
    WorldwideAds = 0,
    RegionalAds = 1,
    Debug = 2,
}

/// <summary>How the showing of an advert ended.</summary>
public enum EShowResult
{
    None = 0,
    Failed = 1,

    /// <summary>Closed without earning its reward.</summary>
    Skipped = 2,
    Finished = 3,
    NotReady = 4,
}
