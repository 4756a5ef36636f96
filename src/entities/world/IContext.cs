namespace Threescore.Entities;

/// <summary>A store of entities, whatever their class.</summary>
public interface IContext
{
    ContextInfo Info { get; }

    int Count { get; }

    /// <summary>Destroys every entity and restarts the creation numbering.</summary>
    void Reset();
}

/// <summary>The root of an entity world: one context of each kind.</summary>
public interface IContexts
{
    IContext[] AllContexts { get; }
}

/// <summary>What an entity needs of the context that made it.</summary>
internal interface IEntityStore : IContext
{
    ComponentPool PoolOf(int index);

    void OnPresenceChanged(Entity entity, int index);

    void OnReplaced(Entity entity, int index);

    void OnDestroyed(Entity entity);
}
