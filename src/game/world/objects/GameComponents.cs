using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>The character's animation controller.</summary>
[Game]
public sealed class AnimatorComponent : ValueComponent<Animator>
{
    public override string ToString() => "Animator";
}

/// <summary>Marks the camera.</summary>
[Game, Unique]
public sealed class CameraComponent : FlagComponent;

/// <summary>Marks the entity that the camera is to follow.</summary>
[Game, Unique]
public sealed class CameraTargetComponent : FlagComponent;

/// <summary>Who is told when the camera gets a target.</summary>
[Game]
public sealed class CameraTargetListenerComponent : ValueComponent<ICameraTargetListener>
{
    public override string ToString() => "CameraTargetListener";
}

/// <summary>The name of the character record.</summary>
[Game]
public sealed class CharacterComponent : ValueComponent<string>;

/// <summary>The command that the entity is carrying out.</summary>
[Game]
public sealed class CurrentCommandComponent : ValueComponent<Id>
{
    public override string ToString() => "Command";
}

/// <summary>Who is told when the entity dies or comes back.</summary>
[Game]
public sealed class DeadListenerComponent : ValueComponent<IDeadListener>
{
    public override string ToString() => "DeadListener";
}

/// <summary>The entity is driven by the command state machine.</summary>
[Game]
public sealed class FsmComponent : FlagComponent
{
    public override string ToString() => "FSM";
}

/// <summary>Marks the player's entity.</summary>
[Arbiter, Game, Shared, Unique]
public sealed class PlayerComponent : FlagComponent;
