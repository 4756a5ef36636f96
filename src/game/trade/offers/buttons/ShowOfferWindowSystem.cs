namespace Ecs.Offers;

/// <summary>Opens the window of a new offer that asks for it, unless the character is dead.</summary>
public sealed class ShowOfferWindowSystem(OfferContextProvider offers, ArbiterContext arbiter, OfferButtons buttons)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.New.Added())
{
    protected override bool Filter(OfferEntity offer) => offer.IsNew;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
        {
            if (offer.IsShowWhenAppearing && arbiter.PlayerEntity is { IsDead: false })
                buttons.Open(offer.OfferId.Value);
            offer.IsNew = false;
        }
    }
}
