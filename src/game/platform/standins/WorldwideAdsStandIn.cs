namespace Threescore.Platform;

/// <summary>The worldwide network's client with the crier in place of every advert. The crier pays nothing.</summary>
public sealed class WorldwideAdsStandIn(Interlude interlude) : IWorldwideAdsClient
{
    private const string Source = "Town crier";

    public bool RaiseEventsOnMainThread { get; set; }

    public void Initialize(Action<AdsInitializationStatus> onComplete) =>
        Raise(() => onComplete(new AdsInitializationStatus(new Dictionary<string, EAdapterState> { [Source] = EAdapterState.Ready })));

    public void Load(EAdFormat format, string unitId, Action<IWorldwideAd?, AdError?> onComplete) =>
        Raise(() => onComplete(new Advert(interlude, format, Raise), null));

    // The main thread waits for the client's, so that the same taps still give the same run.
    private void Raise(Action? handlers)
    {
        if (RaiseEventsOnMainThread)
        {
            handlers?.Invoke();
            return;
        }

        // The network's own client raises its events on a thread of its own unless asked for the main one, and the
        // handlers must cope with that, so this one does the same.
#pragma warning disable RS0030
        var thread = new Thread(() => Log.Guard(handlers, static call => call?.Invoke())) { Name = "Adverts", IsBackground = true };
#pragma warning restore RS0030
        thread.Start();
        thread.Join();
    }

    private sealed class Advert(Interlude interlude, EAdFormat format, Action<Action?> raise) : IWorldwideAd
    {
        public event Action? Closed;
        public event Action<AdError>? Failed;
        public event Action<AdValue>? Paid { add { } remove { } }

        public bool CanShow { get; private set; } = true;
        public string SourceName => Source;

        public void Show(Action? onReward = null)
        {
            CanShow = false;
            if (!interlude.TryShow(format, () => raise(onReward), () => raise(Closed)))
                raise(() => Failed?.Invoke(Interlude.Busy));
        }
    }
}
