using Ecs.Common;
using Ecs.Game;

namespace Ecs.Command;

/// <summary>Lasts as long as its animation. One that the database lacks has no length and no events.</summary>
public sealed class AnimationState(IAnimationsDatabase animations, IClock clock) : IState
{
    public EState State => EState.Animation;

    public void Enter(GameEntity agent, CommandEntity command)
    {
        var entry = animations.Get(command.Animation);
        var now = clock.Time;
        command.AddStartTime(now);
        command.AddPause(now, now + entry.Time);
        command.AddAnimationEvents([.. entry.Events ?? []]);
    }

    public void Exit(GameEntity agent, CommandEntity command) { }

    public bool Execute(GameEntity agent, CommandEntity command) => !command.HasPause;
}
