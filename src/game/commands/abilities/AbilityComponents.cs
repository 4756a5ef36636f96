using Torvane.Extensions;

namespace Ecs.Abilities;

/// <summary>The part of an ability that the entity stands for.</summary>
[Ability]
public sealed class AbilityIdCommandComponent : ValueComponent<AbilityComponentId>;

/// <summary>The ability's identifier.</summary>
[Ability]
public sealed class AbilityIdComponent : ValueComponent<AbilityId>
{
    public override string ToString() => $"Ability[{Value}]";
}

/// <summary>The ability is being used.</summary>
[Ability]
public sealed class CastComponent : FlagComponent;

/// <summary>The commands that carry the ability out.</summary>
[Ability]
public sealed class CommandsComponent : IComponent
{
    public List<Id> Values = null!;

    public override string ToString() => "Commands";
}

/// <summary>The ability or card is resting after use.</summary>
[Ability, Card]
public sealed class CooldownComponent : FlagComponent;

/// <summary>How long the ability rests after use.</summary>
[Ability]
public sealed class CooldownTimeComponent : ValueComponent<float>;

/// <summary>How long something lasts: game days for a course, real seconds for an offer.</summary>
[Ability, Card, Offer]
public sealed class DurationComponent : ValueComponent<float>;

/// <summary>How the ability is faring.</summary>
[Ability]
public sealed class StatusComponent : ValueComponent<EAbilityStatus>;
