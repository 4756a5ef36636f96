namespace Ecs.Arbiter;

/// <summary>An effect that belongs to the character itself, such as the toll of age.</summary>
public sealed class CharacterBuff(ECharacterParameter parameter, Stat stat, EBuffType type, DateTime endTime)
    : ABuff(parameter, stat, type, endTime)
{
    public CharacterBuff(ECharacterParameter parameter, Stat stat, EBuffType type)
        : this(parameter, stat, type, DateTime.MaxValue)
    {
    }
}
