using Ecs.Game;
using Torvane.Extensions;

namespace Ecs.Command;

/// <summary>The name of the animation to play.</summary>
[Command]
public sealed class AnimationComponent : ValueComponent<string>;

/// <summary>The events of the playing animation that have yet to fire.</summary>
[Command]
public sealed class AnimationEventsComponent : IComponent
{
    public List<AnimationEvent> Values = null!;

    public override string ToString() => $"AnimationEvents[{Values.Count}]";
}

/// <summary>The agent that performs the state.</summary>
[Command]
public sealed class CasterComponent : ValueComponent<Id>;

/// <summary>Makes the entity a request for an action of this kind.</summary>
[Command]
public sealed class CommandTypeComponent : ValueComponent<EState>;

/// <summary>How far the animation has played.</summary>
[Command]
public sealed class CurretnAnimationTimeComponent : ValueComponent<float>
{
    public override string ToString() => "CurrentAnimationTimeComponent";
}

/// <summary>How long the command lasts.</summary>
[Command]
public sealed class DurationComponent : ValueComponent<float>
{
    public override string ToString() => $"Duration{Value}";
}

/// <summary>The command is carried out on the spot.</summary>
[Command]
public sealed class StandingCommandComponent : FlagComponent;

/// <summary>When the state was entered, in real seconds since start-up.</summary>
[Command]
public sealed class StartTimeComponent : ValueComponent<float>
{
    public override string ToString() => "StartTime";
}

/// <summary>How the state is faring.</summary>
[Command]
public sealed class StateComponent : ValueComponent<ECommandState>;

/// <summary>Which state runs this step.</summary>
[Command]
public sealed class StateNameComponent : ValueComponent<EState>
{
    public override string ToString() => $"StateNameComponent[{Value}]";
}

/// <summary>Whom the action is aimed at.</summary>
[Command]
public sealed class TargetComponent : ValueComponent<Id>;

/// <summary>A wait in real seconds since start-up.</summary>
[Command, Tutorial]
public sealed class PauseComponent : IComponent
{
    public float BeginAt;

    /// <summary>For the tutorial, the seconds to wait; for a command, the clock reading at which the wait ends.</summary>
    public float Duration;

    public bool Complete => Elapsed > Duration;

    public float EstimatePercentage => Math.Clamp(Elapsed / Duration, 0, 1);

    private float Elapsed => (float)Runtime.Current.Clock.Realtime - BeginAt;

    public static implicit operator float(PauseComponent component) => component.Duration;

    public override string ToString() => $"Pause[{Duration}]";
}
