/*
 * Loads through one loader, whose events feed the base class; the tick there delivers the result,
 * and OnDelivered then asks the same loader for another advert.
 */
using Ecs.Common;
using Threescore.Platform;

namespace Ecs.Trade;

/// <summary>An adapter of the regional network, which loads the next advert as soon as the last is done with.</summary>
public abstract class ARegionalAdvertise(IRegionalAdsClient client, EAdFormat format, string unitId, IClock clock)
    : AAdvertiseAdapter<IRegionalAd>(clock)
{
    private IRegionalAdLoader? _loader;

    public override void Create()
    {
        // Stays set from here on, so the periodic check creates no second loader.
        IsRequested = true;
        _loader = client.CreateLoader(format);
        _loader.Loaded += OnLoaded;
        // Record accepts null only while no advert is held; the tick then has nothing to release
        // and loads again.
        _loader.LoadFailed += _ => Record(null, EShowResult.Failed, backOff: true);
        _loader.Load(unitId);
    }

    protected abstract void Subscribe(IRegionalAd ad);

    protected override void Present(IRegionalAd ad) => ad.Show();

    protected override void Release(IRegionalAd ad) => ad.Destroy();

    protected override void OnDelivered() => _loader!.Load(unitId);

    private void OnLoaded(IRegionalAd ad)
    {
        ad.ShowFailed += _ => Record(ad, EShowResult.Failed);
        Subscribe(ad);
        Hold(ad);
    }
}
