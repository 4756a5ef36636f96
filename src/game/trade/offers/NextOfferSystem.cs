/*
 * Sets an ended offer back to None, takes its time off and has OfferController start the next in
 * its queue.
 */
namespace Ecs.Offers;

/// <summary>Puts a bought or expired offer to rest and moves its queue on.</summary>
public sealed class NextOfferSystem(OfferContextProvider offers, OfferController controller)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.OfferState.Added())
{
    protected override bool Filter(OfferEntity offer) => offer.OfferState.Value is EOfferState.Bought or EOfferState.Expired;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
        {
            // State and time are cleared before the queue moves on, because a queue of one starts
            // the same offer again, and ActivateOfferSystem gives time only to an offer that has
            // none.
            offer.ReplaceOfferState(EOfferState.None);
            if (offer.HasTimeLeft)
                offer.RemoveTimeLeft();
            if (offer.OfferQueue.Value != EOfferQueue.None)
                controller.NextOffer(offer.OfferQueue.Value);
        }
    }
}
