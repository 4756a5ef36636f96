namespace Threescore.Platform;

/// <summary>The client of the advert network that serves Russian players. Its events may come on any thread.</summary>
public interface IRegionalAdsClient
{
    IRegionalAdLoader CreateLoader(EAdFormat format);
}

/// <summary>Loads adverts of one format, answering each request with one of its two events.</summary>
public interface IRegionalAdLoader
{
    event Action<IRegionalAd>? Loaded;
    event Action<AdError>? LoadFailed;

    void Load(string unitId);
}

/// <summary>A loaded advert of the regional network, good for one show.</summary>
public interface IRegionalAd
{
    event Action? Shown;
    event Action<AdError>? ShowFailed;

    /// <summary>Raised by rewarded adverts only, before <see cref="Dismissed"/>.</summary>
    event Action? Rewarded;

    event Action? Dismissed;

    void Show();

    /// <summary>Lets go of the advert. One that is on screen stays there until the player closes it.</summary>
    void Destroy();
}
