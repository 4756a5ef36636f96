namespace Threescore.Entities;

/// <summary>Gathers, once each and in the order of their first change, the entities that set off its triggers.</summary>
public sealed class Collector<TEntity> where TEntity : Entity<TEntity>, new()
{
    private readonly (Group<TEntity> Group, EGroupEvent Event)[] _sources;
    private bool _isActive;

    public Collector(Context<TEntity> context, params Trigger<TEntity>[] triggers)
    {
        _sources = Array.ConvertAll(triggers, trigger => (context.GetGroup(trigger.Matcher), trigger.Event));
        Activate();
    }

    public EntitySet<TEntity> Entities { get; } = new();

    /// <summary>Raised when an entity is gathered while none were.</summary>
    internal event Action? Woken;

    public void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        foreach (var (group, groupEvent) in _sources)
        {
            group.OnEntityUpdated += Collect;
            if (groupEvent.HasFlag(EGroupEvent.Added))
                group.OnEntityAdded += Collect;
            if (groupEvent.HasFlag(EGroupEvent.Removed))
                group.OnEntityRemoved += Collect;
        }
    }

    /// <summary>Stops collecting and drops what was collected, leaving nothing of the collector in the context.</summary>
    public void Deactivate()
    {
        _isActive = false;
        foreach (var (group, _) in _sources)
        {
            group.OnEntityUpdated -= Collect;
            group.OnEntityAdded -= Collect;
            group.OnEntityRemoved -= Collect;
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var entity in Entities)
            entity.Release(this);
        Entities.Clear();
    }

    private void Collect(TEntity entity)
    {
        if (!Entities.Add(entity))
            return;

        entity.Retain(this);
        if (Entities.Count == 1)
            Woken?.Invoke();
    }
}
