using Ecs.Game;
using Torvane.Extensions;

namespace Ecs.Common;

/// <summary>The entity's identifier, unique over the whole run.</summary>
[Ability, AnimationEvent, Arbiter, Command, Game, Weaver, PrimaryEntityIndex]
public sealed class IdComponent : ValueComponent<Id>
{
    public override string ToString() => $"#{Value}";
}

/// <summary>The engine's identifier of the entity's scene object.</summary>
[Game, PrimaryEntityIndex]
public sealed class InstanceIdComponent : ValueComponent<int>
{
    public override string ToString() => "InstanceId";
}

/// <summary>Asks the context's destroy system to remove the entity.</summary>
[AnimationEvent, Command, Game, Quest]
public sealed class DestroyedComponent : FlagComponent;

/// <summary>The entity's name, unique within its context.</summary>
[Arbiter, Game, Tutorial, Weaver, PrimaryEntityIndex]
public sealed class NameComponent : ValueComponent<string>;

/// <summary>The template that the entity's scene object is made from.</summary>
[Game]
public sealed class PrefabComponent : ValueComponent<string>;

/// <summary>The entity that this one is a part of.</summary>
[Ability, Command, Weaver, EntityIndex]
public sealed class ParentComponent : ValueComponent<Id>
{
    public override string ToString() => $"Parent{Value}";
}

/// <summary>The entity that this one belongs to.</summary>
[AnimationEvent, Command, Items, EntityIndex]
public sealed class OwnerComponent : ValueComponent<Id>;

/// <summary>Where the scene object is created.</summary>
[Game]
public sealed class PositionComponent : ValueComponent<Vector3>
{
    public override string ToString() => "Position";
}

/// <summary>How the scene object is turned when it is created.</summary>
[Game]
public sealed class RotationComponent : ValueComponent<Quaternion>;

/// <summary>The scene behaviour linked to the entity.</summary>
[Game]
public sealed class BehaviourComponent : ValueComponent<Behaviour>
{
    public override string ToString() => "Behaviour";
}

/// <summary>The transform of the entity's scene object.</summary>
[Game]
public sealed class TransformComponent : ValueComponent<Transform>
{
    public override string ToString() => "Transform";
}
