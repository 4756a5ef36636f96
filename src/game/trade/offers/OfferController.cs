namespace Ecs.Offers;

/// <summary>Runs the offers of a queue one at a time, round and round.</summary>
public sealed class OfferController(OfferContextProvider offers)
{
    private readonly OfferContext _offers = offers.Context;

    /// <summary>Starts the first offer, unless the queue runs already.</summary>
    public void StartQueue(EOfferQueue queue)
    {
        var sorted = Sorted(queue);
        if (queue != EOfferQueue.None && sorted.TrueForAll(offer => offer.OfferState.Value == EOfferState.None))
            Activate(sorted.Find(offer => offer.Order.Value < int.MaxValue));
    }

    public void NextOffer(EOfferQueue queue)
    {
        var sorted = Sorted(queue);
        var last = _offers.LastOffer.Value.TryGetValue(queue, out var lastId) ? _offers.GetEntityWithOfferId(lastId) : null;
        last?.ReplaceOfferState(EOfferState.None);
        Activate(sorted.Find(offer => offer.Order.Value > last?.Order.Value) ?? sorted.FirstOrDefault());
    }

    /// <summary>Starts an offer out of turn.</summary>
    public void StartOffer(OfferId id) => _offers.GetEntityWithOfferId(id)?.ReplaceOfferState(EOfferState.Active);

    private List<OfferEntity> Sorted(EOfferQueue queue) =>
        [.. _offers.GetEntitiesWithOfferQueue(queue).OrderBy(offer => offer.Order.Value)];

    private void Activate(OfferEntity? offer)
    {
        if (offer is null)
            return;

        offer.ReplaceOfferState(EOfferState.Active);
        _offers.LastOffer.Value[offer.OfferQueue.Value] = offer.OfferId.Value;
    }
}
