/*
 * Builds an offer entity in the Offer context from its database record, in state None and without
 * time left, so that it runs only once something sets it Active.
 */
namespace Ecs.Offers;

/// <summary>Makes the entity of an offer.</summary>
public interface IOfferFactory
{
    OfferEntity Create(OfferId id);
}

/// <summary>Makes an offer at rest from its record.</summary>
public sealed class OfferFactory(IOffersDatabase database, OfferContextProvider offers) : IOfferFactory
{
    public OfferEntity Create(OfferId id)
    {
        var entry = database.Get(id);
        var offer = offers.Context.CreateEntity();
        offer.AddOfferId(entry.Id);
        offer.AddOfferState(EOfferState.None);
        offer.AddIcon(entry.Icon);
        offer.AddProductId(entry.ProductId);
        offer.AddDuration(entry.Duration);
        offer.AddOrder(entry.Order);
        // Set even when the queue is None, since NextOfferSystem and OfferInitializeSystem read
        // the value without asking whether it is there.
        offer.AddOfferQueue(entry.Queue);
        offer.IsShowWhenAppearing = entry.IsShowWhenAppearing;
        return offer;
    }
}
