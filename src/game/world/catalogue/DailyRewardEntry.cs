using Ecs.Trade;

namespace Ecs.Game;

/// <summary>What one day of coming back is worth.</summary>
public readonly record struct DailyRewardEntry
{
    public required string Id { get; init; }
    public int Order { get; init; }
    public required ProductId ProductId { get; init; }
    public required string Icon { get; init; }
    public ECardSize Size { get; init; }
}
