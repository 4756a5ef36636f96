namespace Ecs.Game;

/// <summary>What a card is paid with.</summary>
public enum ECardProductType
{
    Coins = 0,
    Ads = 1,
    Free = 3,
}
