using Ecs.Shared;

namespace Ecs.Game;

/// <summary>Runs the death check after every update of the date, which is every frame, also at speed 0.</summary>
public sealed class GameTimeDeadSystem(SharedContextProvider shared, IDeadProcessor deadProcessor)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.GameTime.Added())
{
    protected override bool Filter(SharedEntity player) => player.HasGameTime;

    protected override void Execute(List<SharedEntity> entities) => deadProcessor.UpdateDead();
}
