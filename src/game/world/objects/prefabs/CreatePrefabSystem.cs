/*
 * Reacts to an added Prefab by loading the template and placing the instance at the entity's
 * position and rotation. Loads are started without being awaited, so a slow one does not hold up
 * the others, and they may finish in any order.
 */
using Databases;
using Ecs.Game;

namespace Game;

/// <summary>Gives each entity that names a template a scene object, and links the two.</summary>
public sealed class CreatePrefabSystem(GameContext game, IPrefabsDatabase prefabs, AssetLoader assets)
    : ReactiveSystem<GameEntity>(game, GameMatcher.Prefab.Added())
{
    protected override bool Filter(GameEntity entity) => entity.HasPrefab;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            if (prefabs.Has(entity.Prefab))
                Create(entity).Forget();
            else
                D.Error("[CreatePrefabSystem]", "There is no template", entity.Prefab.Value);
        }
    }

    private async Task Create(GameEntity entity)
    {
        var instance = await assets.InstantiateAsync(prefabs.Get(entity.Prefab), entity.Position, entity.Rotation);
        // During the load the entity may have been disabled or given another scene object; the
        // late instance is then destroyed, as nothing would own it.
        if (!entity.IsEnabled || entity.HasTransform)
        {
            instance.Destroy();
            return;
        }

        entity.AddTransform(instance.Transform);
        entity.AddInstanceId(instance.InstanceId);
        if (instance.Find<IGameBehaviour>() is not { } behaviour)
            return;

        entity.AddBehaviour((Behaviour)behaviour);
        // The root is linked before its children, which can therefore rely on the entity having
        // its transform and behaviour.
        behaviour.Link(entity);
        foreach (var child in behaviour.Children)
            child.Link(entity);
    }
}
