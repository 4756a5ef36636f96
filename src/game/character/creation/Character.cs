namespace Ecs.Arbiter;

/// <summary>What a character starts with. The starting health is also its cap; MaxAge is the age of death.</summary>
public readonly record struct Character(float Health, float Happiness, float MaxHappiness, int Age, int MaxAge)
{
    public BuffedCharacter ConvertToBuffedCharacter() =>
        new(new Stat(Health), new Stat(Happiness), new Stat(MaxHappiness), new Stat(Age), new Stat(MaxAge));
}
