/*
 * Every load is answered at once with an advert that the shared Interlude shows. Loaded is raised
 * inside Load, so a handler has to be attached before the call.
 */
namespace Threescore.Platform;

/// <summary>The regional network's client with the crier in place of every advert.</summary>
public sealed class RegionalAdsStandIn(Interlude interlude) : IRegionalAdsClient
{
    public IRegionalAdLoader CreateLoader(EAdFormat format) => new Loader(interlude, format);

    private sealed class Loader(Interlude interlude, EAdFormat format) : IRegionalAdLoader
    {
        public event Action<IRegionalAd>? Loaded;
        public event Action<AdError>? LoadFailed { add { } remove { } }

        public void Load(string unitId) => Loaded?.Invoke(new Advert(interlude, format));
    }

    private sealed class Advert(Interlude interlude, EAdFormat format) : IRegionalAd
    {
        public event Action? Shown;
        public event Action<AdError>? ShowFailed;
        public event Action? Rewarded;
        public event Action? Dismissed;

        public void Show()
        {
            // The two lambdas read their events only when they run, so a handler added after Show
            // is still called, and none is once Destroy has cleared them.
            if (interlude.TryShow(format, () => Rewarded?.Invoke(), () => Dismissed?.Invoke()))
                Shown?.Invoke();
            else
                ShowFailed?.Invoke(Interlude.Busy);
        }

        public void Destroy() => (Shown, ShowFailed, Rewarded, Dismissed) = (null, null, null, null);
    }
}
