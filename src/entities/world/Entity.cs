/*
 * Holds components by slot index and tells the store of each change, so that its groups can
 * follow. Attach must run first, since it supplies the store, the pools and the slots. Adding,
 * replacing and removing all write the slot before they tell the store, so listeners see the new
 * state. Destroy empties the slots through the same removal path, then disables the entity and
 * takes it out of the store.
 */
namespace Threescore.Entities;

/// <summary>A set of components in the numbered slots of its context. The generated subclass gives each slot a name.</summary>
public abstract class Entity
{
    private AEntityStore _store = null!;
    /// <summary>
    /// These are the store's own pools, so a component released by one entity can be reused by
    /// another of the same context.
    /// </summary>
    private ComponentPool[] _pools = [];
    private ComponentSlot[] _components = [];
    private List<object>? _owners;
    /// <summary>
    /// Set while IsEnabled is still true, so that a listener calling Destroy again during the
    /// destruction returns quietly instead of starting it over.
    /// </summary>
    private bool _isDying;

    /// <summary>Raised once, while the entity still has its components.</summary>
    public event Action<Entity>? OnDestroyEntity;

    public int CreationIndex { get; private set; }

    /// <summary>False once destroyed. Entities are never reused, so a stale reference stays disabled.</summary>
    public bool IsEnabled { get; private set; }

    public int RetainCount => _owners?.Count ?? 0;

    public ContextInfo ContextInfo => _store.Info;

    public bool HasComponent(int index) => _components[index].Component is not null;

    public IComponent GetComponent(int index) => _components[index].Component ?? throw Absent("get", index);

    /// <summary>Gives a released instance for the slot, or a new one. The caller sets every field.</summary>
    public IComponent CreateComponent<T>(int index) where T : IComponent, new() =>
        _pools[index].TryPop(out var pooled) ? pooled : new T();

    public void AddComponent(int index, IComponent component)
    {
        EnsureEnabled("add", index);
        if (HasComponent(index))
        {
            throw new EntityAlreadyHasComponentException(
                index, $"Cannot add component '{NameAt(index)}' to {this}!", "The entity has it already: replace it instead.");
        }

        _components[index].Component = component;
        _store.OnPresenceChanged(this, index);
    }

    public void ReplaceComponent(int index, IComponent component)
    {
        // An empty slot makes this an add, whose check also turns away a destroyed entity.
        if (_components[index].Component is not { } previous)
        {
            AddComponent(index, component);
            return;
        }

        _components[index].Component = component;
        _store.OnReplaced(this, index);
        // The old component is pooled only after the listeners have run, or one of them could be
        // handed it for reuse. Putting the same instance back still raises the notice, but the
        // instance must stay out of the pool because the slot holds it.
        if (!ReferenceEquals(previous, component))
            _pools[index].Push(previous);
    }

    public void RemoveComponent(int index)
    {
        var previous = _components[index].Component ?? throw Absent("remove", index);
        _components[index].Component = null;
        _store.OnPresenceChanged(this, index);
        _pools[index].Push(previous);
    }

    /// <summary>Gives this entity a copy of the component; one of another context, or none, is ignored.</summary>
    public abstract void CopyComponentTo(IComponent? component);

    public void Destroy()
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot destroy {this}!", "The entity is destroyed already.");
        if (_isDying)
            return;

        _isDying = true;
        OnDestroyEntity?.Invoke(this);
        OnDestroyEntity = null;
        for (var index = 0; index < _components.Length; index++)
        {
            // A listener may have removed this component during an earlier pass, and
            // RemoveComponent throws on an empty slot.
            if (HasComponent(index))
                RemoveComponent(index);
        }

        // Cleared only after the loop, so listeners to the removals still find the entity enabled.
        IsEnabled = false;
        _store.OnDestroyed(this);
    }

    /// <summary>
    /// Owners are told apart by reference, not by Equals. Destroy does not look at them, so
    /// retaining an entity does not keep it alive.
    /// </summary>
    public void Retain(object owner)
    {
        if (IndexOfOwner(owner) >= 0)
            throw new EntityException($"{owner} cannot retain {this}!", "It retains the entity already.");
        (_owners ??= []).Add(owner);
    }

    public void Release(object owner)
    {
        var index = IndexOfOwner(owner);
        if (index < 0)
            throw new EntityException($"{owner} cannot release {this}!", "It does not retain the entity.");
        _owners!.RemoveAt(index);
    }

    public override string ToString() =>
        $"Entity_{CreationIndex}({string.Join(", ", _components.Select(slot => slot.Component).OfType<IComponent>())})";

    internal void Attach(AEntityStore store, int creationIndex)
    {
        _store = store;
        _pools = store.Pools;
        _components = new ComponentSlot[store.Info.ComponentTypes.Length];
        CreationIndex = creationIndex;
        IsEnabled = true;
    }

    /// <summary>
    /// Setting a flag to the value it has raises no notice. Turned on with an empty pool, the slot
    /// takes the shared instance; turned off, that instance goes into the pool, and the next entity
    /// to turn the flag on pops it.
    /// </summary>
    protected void SetFlag(int index, bool value, IComponent shared)
    {
        if (value == HasComponent(index))
            return;

        if (value)
            AddComponent(index, _pools[index].TryPop(out var pooled) ? pooled : shared);
        else
            RemoveComponent(index);
    }

    private string NameAt(int index) => ContextInfo.ComponentNames[index];

    /// <summary>
    /// Searches from the last owner back and gives -1 when there is no match. With no list yet,
    /// RetainCount is 0, so the index starts at -1 and _owners is not touched.
    /// </summary>
    private int IndexOfOwner(object owner)
    {
        var index = RetainCount - 1;
        while (index >= 0 && !ReferenceEquals(_owners![index], owner))
            index--;
        return index;
    }

    private void EnsureEnabled(string verb, int index)
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot {verb} component '{NameAt(index)}' on {this}!", "The entity is destroyed.");
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that callers can write it after ?? throw.
    /// </summary>
    private EntityException Absent(string verb, int index) =>
        new($"Cannot {verb} component '{NameAt(index)}' of {this}!", IsEnabled ? "The entity lacks it." : "The entity is destroyed.");
}
