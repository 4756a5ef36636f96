/*
 * Removes the buttons of an offer whose state was set to None, finding them by the offer's id as
 * target name.
 */
namespace Ecs.Offers;

/// <summary>Takes an offer off the HUD when it comes to rest.</summary>
public sealed class DestroyOfferButtonSystem(OfferContextProvider offers, WeaverContext weaver, OfferButtons buttons)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.OfferState.Added())
{
    protected override bool Filter(OfferEntity offer) => offer.OfferState.Value == EOfferState.None;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
        {
            // Copied first, because Remove ends in the pool taking off the target name, which
            // changes the very set being looped over.
            foreach (var button in weaver.GetEntitiesWithTargetName(offer.OfferId.Value).ToArray())
                buttons.Remove(button);
        }
    }
}
