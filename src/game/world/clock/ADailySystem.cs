namespace Ecs.Shared;

/// <summary>A system that acts once when a new game day begins, however many days the frame crossed.</summary>
public abstract class ADailySystem(SharedContextProvider shared)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.LastDay.Added())
{
    protected override bool Filter(SharedEntity player) => player.HasLastDay;

    protected sealed override void Execute(List<SharedEntity> entities) => OnNewDay(entities[0]);

    protected abstract void OnNewDay(SharedEntity player);
}
