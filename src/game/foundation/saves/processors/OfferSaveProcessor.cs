/*
 * Collects the main queue's running offers at each save, with the seconds each has left, and
 * stores them as one record.
 */
using Ecs.Offers;

namespace Ecs.Save;

/// <summary>Saves the running offers of the main queue; with none, there is no record.</summary>
public sealed class OfferSaveProcessor(ISaveFacade facade, IDataService data, OfferContextProvider offers) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Offers;

    private readonly Group<OfferEntity> _offers = offers.Context.GetGroup(OfferMatcher.OfferId);

    public override void Save()
    {
        var running = _offers
            .Where(offer => offer.OfferQueue == EOfferQueue.MainQueue && offer.IsRunning())
            .Select(offer => new OfferSaveEntry(offer.OfferId.Value, offer.SecondsLeft()))
            .ToList();
        // Removing the record when nothing runs keeps an earlier one, with offers that have since
        // ended, from staying in the store.
        if (running.Count > 0)
            data.SetObject(SaveKey, new OfferSaveData { Offers = running });
        else
            data.Remove(SaveKey);
    }
}
