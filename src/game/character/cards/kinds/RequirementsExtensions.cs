namespace Ecs.Game;

/// <summary>Relates requirements to cards.</summary>
public static class RequirementsExtensions
{
    /// <summary>The type of the cards that a requirement is about.</summary>
    public static ECardType ToCardType(this ERequirements requirement) => requirement switch
    {
        ERequirements.Happiness => ECardType.Happiness,
        ERequirements.Health => ECardType.Health,
        ERequirements.Cloth => ECardType.Clothes,
        ERequirements.Food => ECardType.Food,
        ERequirements.Transport => ECardType.Transport,
        ERequirements.Family => ECardType.Family,
        ERequirements.Learning => ECardType.Learning,
        ERequirements.Housing => ECardType.Housing,
        ERequirements.Work or ERequirements.WorkExperience => ECardType.Work,
        _ => throw new ArgumentOutOfRangeException(nameof(requirement), requirement, null),
    };
}
