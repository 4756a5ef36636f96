namespace Ecs.Game;

/// <summary>What a card's requirement looks at.</summary>
public enum ERequirements
{
    Happiness,
    Cloth,
    Food,
    Transport,
    Family,
    Learning,
    Housing,
    Health,
    Work,
    WorkExperience,
}
