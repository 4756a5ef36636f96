using Ecs.Offers;

namespace Ecs.Save;

/// <summary>The running offers of the main queue.</summary>
public sealed class OfferSaveData
{
    public List<OfferSaveEntry> Offers = [];
}

/// <summary>A running offer. <paramref name="Timestamp"/> is the seconds that it has left, not a point in time.</summary>
public readonly record struct OfferSaveEntry(OfferId Id, int Timestamp);
