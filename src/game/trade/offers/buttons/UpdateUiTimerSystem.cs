/*
 * Copies an offer's time left to the buttons that carry its id as target name, each time
 * OfferTickSystem or a restored save replaces the value.
 */
using Ecs.Common;

namespace Ecs.Offers;

/// <summary>Shows an offer's time left on its button.</summary>
public sealed class UpdateUiTimerSystem(OfferContextProvider offers, WeaverContext weaver)
    : ReactiveSystem<OfferEntity>(offers.Context, OfferMatcher.TimeLeft.Added())
{
    /// <summary>
    /// The time may be gone again before this runs, as NextOfferSystem removes it when an offer
    /// ends.
    /// </summary>
    protected override bool Filter(OfferEntity offer) => offer.HasTimeLeft;

    protected override void Execute(List<OfferEntity> entities)
    {
        foreach (var offer in entities)
        {
            foreach (var button in weaver.GetEntitiesWithTargetName(offer.OfferId.Value))
                button.ReplaceTime(new TimeEntry(offer.TimeLeft.Value));
        }
    }
}
