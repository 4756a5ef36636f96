namespace Ecs.Game;

/// <summary>The type of a card, and the slot that it takes while in use.</summary>
public enum ECardType
{
    None,
    Health,
    Happiness,
    Work,
    Clothes,
    Housing,
    Transport,
    Food,
    Learning,
    Family,
}
