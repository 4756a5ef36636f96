namespace Ecs.Arbiter;

/// <summary>The characters, and what each age costs them.</summary>
public sealed class CharacterDatabaseAsset
{
    public List<CharacterEntry> All { get; init; } = [];

    /// <summary>The age bands, in rising order.</summary>
    public List<YearsDebuffs> YearsDebuffs { get; init; } = [];
}

/// <summary>A named character; play starts from its first level.</summary>
public readonly record struct CharacterEntry(string Name, Character[] Levels);

/// <summary>The monthly change of health and happiness in an age band; losses are negative.</summary>
public readonly record struct YearsDebuffs(int Years, int HealthDebuffCount, int HappinessDebuffCount);
