namespace Ecs.Game;

/// <summary>A section of the shop.</summary>
public enum EShopCardType
{
    Hot,
    CoinsBoost,
    Life,
    Coins,
    Cards,
}
