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

/// <summary>
/// What an entity needs of the context that made it. A class rather than an interface, so that an entity calls its context
/// through a plain virtual call rather than a look-up among the many kinds of context: components change every frame.
/// </summary>
public abstract class AEntityStore : IContext
{
    private protected AEntityStore(ContextInfo info)
    {
        Info = info;
        Pools = Array.ConvertAll(info.ComponentTypes, _ => new ComponentPool());
    }

    public ContextInfo Info { get; }

    public abstract int Count { get; }

    /// <summary>The released components of each slot.</summary>
    internal ComponentPool[] Pools { get; }

    public abstract void Reset();

    internal abstract void OnPresenceChanged(Entity entity, int index);

    internal abstract void OnReplaced(Entity entity, int index);

    internal abstract void OnDestroyed(Entity entity);
}
