/*
 * Reacts to entities that the matcher newly matches, keeps those still flagged and destroys them
 * one by one.
 */
namespace Ecs.Common;

/// <summary>Destroys the entities that were flagged for it.</summary>
public abstract class ADestroySystem<TEntity>(Context<TEntity> context, Matcher<TEntity> destroyed)
    : ReactiveSystem<TEntity>(context, destroyed.Added()) where TEntity : Entity<TEntity>, IDestroyedEntity, new()
{
    protected override bool Filter(TEntity entity) => entity.IsDestroyed;

    protected override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
            Destroy(entity);
    }

    /// <summary>
    /// An override can add steps for one entity, but must call the base to destroy it.
    /// </summary>
    protected virtual void Destroy(TEntity entity) => entity.Destroy();
}
