using Torvane.Extensions;

namespace Ecs.Offers;

/// <summary>The offers, by id.</summary>
public interface IOffersDatabase : IDatabase<OfferId, OfferEntry>;

/// <summary>The offers of the content, in its order.</summary>
public sealed class OffersDatabase(OffersDatabaseAsset asset)
    : ADatabase<OfferId, OfferEntry>(asset.All, entry => entry.Id), IOffersDatabase;
