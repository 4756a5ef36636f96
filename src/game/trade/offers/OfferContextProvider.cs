using Ecs.Common;

namespace Ecs.Offers;

/// <summary>The one Offer context of the run, which outlives the game scene.</summary>
public sealed class OfferContextProvider(OfferContext context) : AContextProvider<OfferContext>(context);
