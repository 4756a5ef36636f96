using Ecs.Shared;

namespace Ecs.Game;

/// <summary>Runs the death check after every update of the date, which is every frame, also at speed 0.</summary>
public sealed class GameTimeDeadSystem(DateUpdates updates, IDeadProcessor deadProcessor) : ADateSystem(updates)
{
    protected override void OnDateSet(SharedEntity clock) => deadProcessor.UpdateDead();
}
