using Ecs.Trade;

namespace Ecs.Offers;

/// <summary>The timed offers.</summary>
public sealed class OffersDatabaseAsset
{
    public List<OfferEntry> All { get; init; } = [];
}

/// <summary>A product that is on offer for a while, in its turn.</summary>
public readonly record struct OfferEntry
{
    public required OfferId Id { get; init; }
    public required string Icon { get; init; }
    public required ProductId ProductId { get; init; }

    /// <summary>Real seconds.</summary>
    public float Duration { get; init; }

    public int Order { get; init; }
    public EOfferQueue Queue { get; init; }
    public bool IsShowWhenAppearing { get; init; }
}
