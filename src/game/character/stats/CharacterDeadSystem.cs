using Ecs.Game;

namespace Ecs.Arbiter;

/// <summary>Runs the death check after every change of health or happiness.</summary>
public sealed class CharacterDeadSystem(ArbiterContext arbiter, IDeadProcessor deadProcessor)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Health.Added(), ArbiterMatcher.Happiness.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities) => deadProcessor.UpdateDead();
}
