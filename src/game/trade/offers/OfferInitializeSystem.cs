using Ecs.Save;

namespace Ecs.Offers;

/// <summary>Makes the offers that do not exist yet, and lets the saved ones run on.</summary>
public sealed class OfferInitializeSystem(IOffersDatabase database, IOfferFactory factory, OfferContextProvider offers, IDataService data)
    : IInitializeHook
{
    private readonly OfferContext _offers = offers.Context;

    public void Initialize()
    {
        if (!_offers.HasLastOffer)
            _offers.SetLastOffer([]);

        foreach (var entry in database.Values)
        {
            // Announced again, in case the last scene's systems ended before they had seen the latest change.
            if (_offers.GetEntityWithOfferId(entry.Id) is { } existing)
                existing.ReplaceOfferState(existing.OfferState.Value);
            else
                factory.Create(entry.Id);
        }

        foreach (var saved in data.GetObject<OfferSaveData>(SaveKeys.Offers)?.Offers ?? [])
        {
            if (_offers.GetEntityWithOfferId(saved.Id) is not { } offer || HasBeenOvertaken(offer))
                continue;

            offer.ReplaceOfferState(EOfferState.Active);
            offer.ReplaceTimeLeft(saved.Timestamp);
            _offers.LastOffer.Value[offer.OfferQueue.Value] = saved.Id;
        }
    }

    // Offers outlive the game scene, so at the start of a new life the queue may have moved on since the last save.
    private bool HasBeenOvertaken(OfferEntity offer) =>
        _offers.GetEntitiesWithOfferQueue(offer.OfferQueue.Value).Any(other => other != offer && other.IsRunning());
}
