/*
 * Drives one real advert adapter with no network behind it. The constructor picks the adapter and
 * passes this object in as its client, clock and, for the worldwide network, revenue handler.
 * RunTo ticks the adapter, whose load requests are noted in LoadTimes and stay open until the test
 * calls FinishLoad or FailLoad. Show passes on to the adapter, and the ScriptedAd from FinishLoad
 * then raises whatever events the test names.
 */
using Ecs.Common;
using Ecs.Trade;
using Threescore.Engine;
using Threescore.Platform;

namespace Threescore.Tests;

/// <summary>Plays both networks' clients, the clock and the revenue handler for one adapter, whose loads the test answers.</summary>
internal sealed class ScriptedNetwork : IRegionalAdsClient, IRegionalAdLoader, IWorldwideAdsClient, IClock, IAdvertiseHandler
{
    private readonly ITickHook _adapter;
    private readonly Action<Action<EShowResult>> _show;
    /// <summary>
    /// Set by a worldwide load and null until then. The regional adapters hear of their loads
    /// through the two events instead.
    /// </summary>
    private Action<IWorldwideAd?, AdError?>? _onLoaded;

    public ScriptedNetwork(EAdsType network, EAdFormat format)
    {
        var isRewarded = format == EAdFormat.Rewarded;
        if (network == EAdsType.RegionalAds)
        {
            var settings = new RegionalAdsSettings("rewarded", "interstitial");
            // The two adapter families share no type with both Tick and Show here, so each branch
            // stores the adapter as a tick hook and its Show as a delegate.
            ARegionalAdvertise adapter =
                isRewarded ? new RegionalAdvertiseRewarded(this, settings, this) : new RegionalInterstitialAdvertise(this, settings, this);
            (_adapter, _show) = (adapter, adapter.Show);
        }
        else
        {
            var settings = new WorldwideAdsSettings(new("rewarded", "interstitial"), new("", ""));
            AWorldwideAdvertise adapter = isRewarded
                ? new WorldwideAdsRewarded(this, settings, [this], this)
                : new WorldwideInterstitialAdvertise(this, settings, [this], this);
            (_adapter, _show) = (adapter, adapter.Show);
        }
    }

    public event Action<IRegionalAd>? Loaded;
    public event Action<AdError>? LoadFailed;

    public List<float> LoadTimes { get; } = [];
    public List<EShowResult> Answers { get; } = [];
    public List<(string Source, double Amount, string Currency)> Revenue { get; } = [];
    public float Time { get; private set; }
    public long Timestamp => 0;
    public bool RaiseEventsOnMainThread { get; set; }

    /// <summary>
    /// Without a callback the answer goes to Answers; a test that passes its own gets nothing
    /// recorded there.
    /// </summary>
    public void Show(Action<EShowResult>? onComplete = null) => _show(onComplete ?? Answers.Add);

    /// <summary>Ticks once a second.</summary>
    public void RunTo(float time)
    {
        // Moves in whole seconds and does nothing if the time is already reached, so going from 25
        // to 26 is exactly one tick.
        while (Time < time)
        {
            // The time moves first, so a load asked for during a tick is noted with that tick's
            // second.
            Time++;
            _adapter.Tick();
        }
    }

    /// <summary>
    /// Tells both networks' routes; the one that the adapter does not use has no listener and is
    /// skipped. Each call makes a new advert.
    /// </summary>
    public ScriptedAd FinishLoad()
    {
        var ad = new ScriptedAd();
        Loaded?.Invoke(ad);
        _onLoaded?.Invoke(ad, null);
        return ad;
    }

    public void FailLoad()
    {
        var error = new AdError(2, "No connection.");
        LoadFailed?.Invoke(error);
        _onLoaded?.Invoke(null, error);
    }

    /// <summary>
    /// One object serves as client and loader, so regional loads land in the same LoadTimes as
    /// worldwide ones.
    /// </summary>
    IRegionalAdLoader IRegionalAdsClient.CreateLoader(EAdFormat format) => this;

    void IRegionalAdLoader.Load(string unitId) => LoadTimes.Add(Time);

    /// <summary>
    /// Does not call back, so an adapter under test hears nothing of a finished initialization.
    /// </summary>
    void IWorldwideAdsClient.Initialize(Action<AdsInitializationStatus> onComplete) { }

    void IWorldwideAdsClient.Load(EAdFormat format, string unitId, Action<IWorldwideAd?, AdError?> onComplete)
    {
        LoadTimes.Add(Time);
        _onLoaded = onComplete;
    }

    void IAdvertiseHandler.OnAdvertisePaid(string adNetwork, double revenue, string currencyCode) =>
        Revenue.Add((adNetwork, revenue, currencyCode));
}

/// <summary>An advert of either network that raises the events it is told to, from another thread.</summary>
internal sealed class ScriptedAd : IRegionalAd, IWorldwideAd
{
    public event Action? Shown;
    public event Action? Rewarded;
    public event Action? Dismissed;
    public event Action<AdError>? ShowFailed;
    public event Action<AdValue>? Paid;

    /// <summary>
    /// Both interfaces' closing and failure events share one list of handlers, so a word in a
    /// script works for either network.
    /// </summary>
    event Action? IWorldwideAd.Closed { add => Dismissed += value; remove => Dismissed -= value; }
    event Action<AdError>? IWorldwideAd.Failed { add => ShowFailed += value; remove => ShowFailed -= value; }

    public bool CanShow => true;
    public string SourceName => "source";

    /// <summary>
    /// Showing raises nothing by itself; what happens next is up to Raise.
    /// </summary>
    public void Show() { }

    /// <summary>
    /// The callback joins the Rewarded event, so the word "reward" reaches it as it does a direct
    /// subscriber.
    /// </summary>
    public void Show(Action? onReward) => Rewarded += onReward;

    public void Destroy() { }

    public void Pay(long micros) => Paid?.Invoke(new AdValue(micros, "EUR"));

    /// <param name="script">Words: shown, reward, close, or the code of a failure.</param>
    public void Raise(string script)
    {
        // A separate thread makes the adapter receive events off the thread that ticks it.
        var thread = new Thread(() =>
        {
            foreach (var word in script.Split(' '))
            {
                // A number is a failure code: "1 close" raises a failure with code 1, then the
                // closing. A word other than "shown" or "reward" counts as the closing.
                if (int.TryParse(word, out var code))
                    ShowFailed?.Invoke(new AdError(code, "Failed."));
                else
                    (word switch { "shown" => Shown, "reward" => Rewarded, _ => Dismissed })?.Invoke();
            }
        });
        thread.Start();
        // Waiting here means that all the events have been raised, in script order, before the
        // test goes on.
        thread.Join();
    }
}
