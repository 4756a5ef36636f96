namespace Ecs.Arbiter;

/// <summary>What a buff acts on.</summary>
public enum ECharacterParameter
{
    Health,
    Happiness,
    Money,
    Experience,
    HealthMultiplier,
    HappinessMultiplier,
    MoneyMultiplier,
    Salary,
}
