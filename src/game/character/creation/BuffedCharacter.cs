using Torvane.Extensions;

namespace Ecs.Arbiter;

/// <summary>A character's record with each number as a stat.</summary>
public readonly record struct BuffedCharacter(Stat Health, Stat Happiness, Stat MaxHappiness, Stat Age, Stat MaxAge)
{
    public Character ConvertToCharacter() =>
        new(Health.Value, Happiness.Value, MaxHappiness.Value, Age.Value.ToInt(), MaxAge.Value.ToInt());
}
