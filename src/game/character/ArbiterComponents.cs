using Ecs.Game;

namespace Ecs.Arbiter;

/// <summary>The record that the character was created from.</summary>
[Arbiter]
public sealed class BaseCharacterComponent : ValueComponent<Character>
{
    public override string ToString() => "BaseCharacter";
}

/// <summary>The game date of the character's birth.</summary>
[Arbiter]
public sealed class BirthdayComponent : ValueComponent<DateTime>;

/// <summary>Queued changes of age.</summary>
[Arbiter]
public sealed class BirthdayModifierComponent : IComponent
{
    public List<float> Values = null!;

    public override string ToString() => "AgeModifier";
}

/// <summary>The character's record as stats.</summary>
[Arbiter]
public sealed class BuffedCharacterComponent : ValueComponent<BuffedCharacter>
{
    public override string ToString() => "BuffedCharacter";
}

/// <summary>On a card, its effects; on the character, the same objects for as long as they run.</summary>
[Arbiter, Card]
public sealed class BuffsComponent : IComponent
{
    public List<ABuff> Values = null!;

    public override string ToString() => "Buffs";
}

/// <summary>The character may still be brought back once.</summary>
[Arbiter]
public sealed class CanReviveComponent : FlagComponent;

/// <summary>Experience towards the next level of each card type.</summary>
[Arbiter]
public sealed class CardExperienceComponent : IComponent
{
    public Dictionary<ECardType, float> Values = null!;

    public static implicit operator Dictionary<ECardType, float>(CardExperienceComponent component) => component.Values;

    public override string ToString() => $"CardExperience[{Values.Count}]";
}

/// <summary>Queued experience for each card type.</summary>
[Arbiter]
public sealed class CardExperienceModifierComponent : IComponent
{
    public Dictionary<ECardType, List<float>> Values = null!;

    public override string ToString() => "CardExperienceModifier";
}

/// <summary>The character's level in each card type.</summary>
[Arbiter]
public sealed class CardLevelComponent : ValueComponent<Dictionary<ECardType, int>>;

/// <summary>The experience that makes one level of each card type.</summary>
[Arbiter]
public sealed class CardMaxExperienceComponent : IComponent
{
    public Dictionary<ECardType, int> Values = null!;

    public static implicit operator Dictionary<ECardType, int>(CardMaxExperienceComponent component) => component.Values;

    public override string ToString() => $"WorkMaxExperience[{Values.Count}]";
}

/// <summary>The character's record.</summary>
[Arbiter]
public sealed class CharacterComponent : ValueComponent<Character>
{
    public override string ToString() => "Character";
}

/// <summary>The character's age in whole years.</summary>
[Arbiter]
public sealed class CharacterYearsComponent : ValueComponent<int>;

/// <summary>The character has died.</summary>
[Arbiter, Game]
public sealed class DeadComponent : FlagComponent;

/// <summary>The game date on which the character dies of old age.</summary>
[Arbiter]
public sealed class DeathDateComponent : ValueComponent<DateTime>;

/// <summary>Queued changes of the life span.</summary>
[Arbiter]
public sealed class DeathDayModifierComponent : IComponent
{
    public List<float> Values = null!;

    public override string ToString() => "MaxAgeModifier";
}

/// <summary>The character's happiness.</summary>
[Arbiter]
public sealed class HappinessComponent : ValueComponent<float>;

/// <summary>Queued changes of happiness.</summary>
[Arbiter]
public sealed class HappinessModifierComponent : IComponent
{
    public List<float> Values = null!;

    public override string ToString() => "HappinessModifier";
}

/// <summary>A factor on happiness.</summary>
[Arbiter]
public sealed class HappinessMultiplierComponent : ValueComponent<float>;

/// <summary>The character's health.</summary>
[Arbiter]
public sealed class HealthComponent : ValueComponent<float>;

/// <summary>Queued changes of health.</summary>
[Arbiter]
public sealed class HealthModifierComponent : IComponent
{
    public List<float> Values = null!;

    public override string ToString() => "HealthModifier";
}

/// <summary>A factor on health.</summary>
[Arbiter]
public sealed class HealthMultiplierComponent : ValueComponent<float>;

/// <summary>The age band whose debuffs are running.</summary>
[Arbiter]
public sealed class LastYearsDebuffsComponent : ValueComponent<int>;

/// <summary>The most happiness that the character can have.</summary>
[Arbiter]
public sealed class MaxHappinessComponent : ValueComponent<float>;

/// <summary>The most health that the character can have.</summary>
[Arbiter]
public sealed class MaxHealthComponent : ValueComponent<float>;

/// <summary>A factor on money.</summary>
[Arbiter]
public sealed class MoneyMultiplierComponent : ValueComponent<float>;

/// <summary>Salary earned this month and not paid yet.</summary>
[Arbiter]
public sealed class SalaryCountComponent : ValueComponent<float>;

/// <summary>The debuffs of each age band.</summary>
[Arbiter]
public sealed class YearsDebuffsComponent : IComponent
{
    public Dictionary<int, List<CharacterBuff>> Values = null!;

    public static implicit operator Dictionary<int, List<CharacterBuff>>(YearsDebuffsComponent component) => component.Values;

    public override string ToString() => $"YearsDebuffs[{Values.Count}]";
}
