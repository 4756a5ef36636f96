/*
 * Holds at most one entity: Link retains it with this component as the owner, and Unlink, also run
 * on destruction, releases it under that same owner.
 */
namespace Ecs.Common;

/// <summary>Ties a scene object to an entity, which it retains.</summary>
public sealed class EntityLink : Behaviour
{
    public Entity? Entity { get; private set; }

    public void Link(Entity entity)
    {
        if (Entity is not null)
            throw new EntityException($"Cannot link {Object} to {entity}!", $"It is linked to {Entity} already.");
        Entity = entity;
        entity.Retain(this);
    }

    public void Unlink()
    {
        // A repeated call finds null and does nothing.
        Entity?.Release(this);
        Entity = null;
    }

    protected override void OnDestroy() => Unlink();
}
