/*
 * Loads one advert per request and holds it until its result is delivered. Delivery only clears
 * the request flag, so the next load waits for the periodic check in the base class's tick.
 * Payments go another way, straight from the advert's event to the handlers.
 */
using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>An adapter of the worldwide network, which loads only at its periodic check and reports revenue.</summary>
public abstract class AWorldwideAdvertise(
    IWorldwideAdsClient client, EAdFormat format, string unitId, IReadOnlyList<IAdvertiseHandler> handlers, IClock clock)
    : AAdvertiseAdapter<IWorldwideAd>(clock)
{
    private const double MicrosPerUnit = 1_000_000;

    public override void Create()
    {
        IsRequested = true;
        client.Load(format, unitId, OnLoaded);
    }

    protected abstract void Subscribe(IWorldwideAd ad);

    protected override bool CanShow(IWorldwideAd ad) => ad.CanShow;

    protected override void OnDelivered() => IsRequested = false;

    private void OnLoaded(IWorldwideAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            // Recorded although no show is waiting: delivering it is what clears IsRequested and
            // lets a later check load again.
            Record(null, EShowResult.Failed);
            return;
        }

        ad.Paid += value => OnAdPaid(ad, value);
        Subscribe(ad);
        Hold(ad);
    }

    private void OnAdPaid(IWorldwideAd ad, AdValue value)
    {
        if (value.Micros <= 0 || !Holds(ad))
            return;
        // For example, 2,500,000 micros are reported as 2.5.
        foreach (var handler in handlers)
            handler.OnAdvertisePaid(ad.SourceName, value.Micros / MicrosPerUnit, value.CurrencyCode);
    }
}
