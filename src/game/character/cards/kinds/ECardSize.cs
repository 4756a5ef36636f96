namespace Ecs.Game;

/// <summary>The size of a card's button.</summary>
public enum ECardSize
{
    Big,
    Small,
}
