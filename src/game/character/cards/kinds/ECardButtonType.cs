namespace Ecs.Game;

/// <summary>The order of text and icon on a card's buy button.</summary>
public enum ECardButtonType
{
    TextIcon,
    IconText,
    Text,
}
