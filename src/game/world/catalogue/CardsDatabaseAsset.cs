namespace Ecs.Game;

/// <summary>The cards of a life, and the goods of the shop.</summary>
public sealed class CardsDatabaseAsset
{
    public List<CardEntry> Cards { get; init; } = [];
    public List<ShopCardEntry> ShopCards { get; init; } = [];
}
