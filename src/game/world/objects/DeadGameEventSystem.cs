namespace Ecs.Game;

/// <summary>Tells an entity's listener that it has died or come back.</summary>
public sealed class DeadGameEventSystem(GameContext game) : ReactiveSystem<GameEntity>(game, GameMatcher.Dead.AddedOrRemoved())
{
    protected override bool Filter(GameEntity entity) => entity.HasDeadListener;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.DeadListener.Value.OnDeadChanged(entity);
    }
}
