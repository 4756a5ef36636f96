using Ecs.Trade;

namespace Ecs.Game;

/// <summary>One of the shop's goods.</summary>
public readonly record struct ShopCardEntry
{
    public required ShopCardId Id { get; init; }
    public ProductId Product { get; init; }
    public EShopCardType Type { get; init; }
    public ECardSize Size { get; init; }

    /// <summary>The picture; by default the one named after the id.</summary>
    public string Icon { get => field ?? Id; init; }
}
