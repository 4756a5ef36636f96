using Ecs.Common;

namespace Ecs.Trade;

/// <summary>
/// Holds at most one advert of a network. The network's events, on whatever thread, only record a result; the tick hands it
/// to the caller. The lock is never held while the network or a caller is called.
/// </summary>
public abstract class AAdvertiseAdapter<TAd>(IClock clock) : ITickHook, IDisposable
    where TAd : class
{
    // Seconds of real time.
    private const float FirstCheck = 25;
    private const float Wait = 20;
    private const float PauseAfterTrouble = 30;

    private readonly Lock _lock = new();
    private float _pause = FirstCheck;
    private TAd? _ad;
    private volatile EShowResult _result;
    private Action<EShowResult>? _onComplete;
    private bool _isShowing;

    /// <summary>Seconds added to each periodic wait, for good, once an advert has gone wrong.</summary>
    public float AdditionalPause { get; private set; }

    public bool IsRequested { get; protected set; }

    public bool IsReady => ReadyAd() != null;

    /// <summary>Starts loading an advert.</summary>
    public abstract void Create();

    public void Show(Action<EShowResult> onComplete)
    {
        if (ReadyAd() is not { } ad)
        {
            onComplete(EShowResult.NotReady);
            return;
        }

        _onComplete = onComplete;
        _isShowing = true;
        Present(ad);
    }

    public void Tick()
    {
        var now = clock.Time;
        if (now >= _pause)
        {
            lock (_lock)
                _pause = now + Wait + AdditionalPause;
            if (!IsRequested)
                Create();
        }

        // Read without the lock first: on most frames there is nothing, and then it need not be taken.
        if (_result == EShowResult.None)
            return;

        EShowResult result;
        lock (_lock)
            result = _result;
        if (result == EShowResult.None)
            return;

        try
        {
            _onComplete?.Invoke(result);
        }
        finally
        {
            Destroy();
            OnDelivered();
        }
    }

    public void Dispose() => Destroy();

    protected abstract void Present(TAd ad);

    protected virtual bool CanShow(TAd ad) => true;

    protected virtual void Release(TAd ad) { }

    /// <summary>The last advert is gone; sees to it that another is loaded.</summary>
    protected abstract void OnDelivered();

    protected void Hold(TAd ad)
    {
        lock (_lock)
        {
            _ad = ad;
            _result = EShowResult.None;
        }
    }

    protected bool Holds(TAd ad)
    {
        lock (_lock)
            return _ad == ad;
    }

    /// <summary>Records how the held advert ended or, given no advert, how its load did. An earned reward is never taken back.</summary>
    protected void Record(TAd? ad, EShowResult result, bool backOff = false)
    {
        lock (_lock)
        {
            // An advert goes on raising events after it has been answered for; they must not end the next one.
            if (_ad != ad || _result == EShowResult.Finished)
                return;

            if (_result == EShowResult.None || result == EShowResult.Finished)
                _result = result;
            if (backOff)
                AdditionalPause = PauseAfterTrouble;
        }
    }

    private TAd? ReadyAd()
    {
        TAd? ad;
        lock (_lock)
            ad = _ad;
        return ad != null && !_isShowing && CanShow(ad) ? ad : null;
    }

    private void Destroy()
    {
        TAd? ad;
        lock (_lock)
            (ad, _ad, _result) = (_ad, null, EShowResult.None);

        _isShowing = false;
        _onComplete = null;
        if (ad != null)
            Release(ad);
    }
}
