using System.Text.Json.Serialization;
using Ecs.Offers;

namespace Ecs.Save;

/// <summary>The running offers of the main queue.</summary>
public sealed class OfferSaveData
{
    [JsonRequired] public List<OfferSaveEntry> Offers = [];
}

/// <summary>A running offer. <paramref name="Timestamp"/> is the seconds that it has left, not a point in time.</summary>
public readonly record struct OfferSaveEntry([property: JsonRequired] OfferId Id, [property: JsonRequired] int Timestamp);
