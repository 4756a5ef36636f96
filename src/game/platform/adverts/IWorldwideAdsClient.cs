namespace Threescore.Platform;

/// <summary>The client of the advert network that serves everybody else.</summary>
public interface IWorldwideAdsClient
{
    /// <summary>When false, every callback and event comes on the client's own thread.</summary>
    bool RaiseEventsOnMainThread { get; set; }

    void Initialize(Action<AdsInitializationStatus> onComplete);

    /// <summary>Answers with either an advert or an error.</summary>
    void Load(EAdFormat format, string unitId, Action<IWorldwideAd?, AdError?> onComplete);
}

/// <summary>A loaded advert of the worldwide network, good for one show.</summary>
public interface IWorldwideAd
{
    event Action? Closed;
    event Action<AdError>? Failed;
    event Action<AdValue>? Paid;

    bool CanShow { get; }

    /// <summary>The mediated source that supplied the advert.</summary>
    string SourceName { get; }

    /// <param name="onReward">Called by a rewarded advert that was watched to its end, before <see cref="Closed"/>.</param>
    void Show(Action? onReward = null);
}

/// <summary>What an impression earned, in millionths of the currency.</summary>
public readonly record struct AdValue(long Micros, string CurrencyCode);

/// <summary>The state of each mediation adapter after the network has started.</summary>
public sealed record AdsInitializationStatus(IReadOnlyDictionary<string, EAdapterState> Adapters)
{
    public override string ToString() => $"Started with {Adapters.Count} adapter(s).";
}

/// <summary>Whether a mediation adapter can serve adverts.</summary>
public enum EAdapterState
{
    NotReady,
    Ready,
}
