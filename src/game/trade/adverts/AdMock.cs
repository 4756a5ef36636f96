/*
 * Plays an advert network with two timers and no real adverts. Both ways of showing that take a
 * callback run the same private Show, which starts the cooldown, waits and answers Finished.
 * Rewarded and interstitial readiness read one field, so showing either kind makes both unready.
 */
namespace Ecs.Trade;

/// <summary>A network for development: every advert finishes after a second, and the next is ready a second later.</summary>
public sealed class AdMock : IAds, IDisposable
{
    private const string Tag = "[AdMock]";
    private const int ShowMilliseconds = 1000;
    /// <summary>
    /// Counted from the start of a show, not its end: 2000 - 1000 leaves 1000 ms unready after the
    /// result.
    /// </summary>
    private const int CooldownMilliseconds = 2000;

    private bool _isReady = true;

    public EAdsType Type => EAdsType.Debug;
    public bool IsReadyRewarded => _isReady;
    public bool IsReadyInterstitial => _isReady;
    public bool IsAvailableRewarded => _isReady;
    public bool IsShowing => false;
    public bool IsReadyOfferWall => false;

    public void Initialize() { }

    public void ShowRewarded(Action<EShowResult> onComplete) => Show(onComplete).Forget();

    public void ShowInterstitial(Action<EShowResult> onComplete) => Show(onComplete).Forget();

    public void ShowInterstitial() => D.Log(Tag, "Show Interstitial!");

    public void RequestInterstitial() => D.Log(Tag, "Request Interstitial!");

    public void SetOnShowAd(Action<bool> callback) => throw new NotImplementedException();

    public void ShowBanner() => throw new NotImplementedException();

    public void HideBanner() => throw new NotImplementedException();

    public void ShowOfferWall(Action<EShowResult> onComplete) => throw new NotImplementedException();

    public void Dispose() { }

    private async Task Show(Action<EShowResult> onComplete)
    {
        // Runs up to its first wait before returning, so the flag is already down when the caller
        // gets control back.
        CoolDown().Forget();
        await Wait.Milliseconds(ShowMilliseconds);
        onComplete(EShowResult.Finished);
    }

    private async Task CoolDown()
    {
        _isReady = false;
        await Wait.Milliseconds(CooldownMilliseconds);
        _isReady = true;
    }
}
