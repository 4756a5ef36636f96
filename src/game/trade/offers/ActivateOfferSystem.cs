/*
 * Starts the countdown of an offer whose state was set to Active, and marks it new so that
 * ShowOfferWindowSystem looks at it.
 */
namespace Ecs.Offers;

/// <summary>Gives an offer that has just become active its time.</summary>
public sealed class ActivateOfferSystem(OfferContextProvider offers)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.OfferState.Added())
{
    /// <summary>
    /// An offer that already has time, such as one restored from a save, keeps it and is not marked
    /// new.
    /// </summary>
    protected override bool Filter(OfferEntity offer) => offer.OfferState.Value == EOfferState.Active && !offer.HasTimeLeft;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
        {
            offer.AddTimeLeft((int)offer.Duration.Value);
            offer.IsNew = true;
        }
    }
}
