namespace Ecs.Offers;

/// <summary>Puts an offer on the HUD when it becomes active.</summary>
public sealed class CreateOfferButtonSystem(OfferContextProvider offers, OfferButtons buttons)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.OfferState.Added())
{
    protected override bool Filter(OfferEntity offer) => offer.OfferState.Value == EOfferState.Active;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
            buttons.Add(offer).Forget();
    }
}
