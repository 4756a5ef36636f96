using System.Diagnostics.CodeAnalysis;

namespace Threescore.Entities;

/// <summary>A lookup of entities that a context holds by name.</summary>
public interface IEntityIndex
{
    string Name { get; }
}

/// <summary>Files the members of a group under a key read from each, and refiles them as the key changes.</summary>
public abstract class AEntityIndex<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    // Remembered, because a component is gone by the time its entity leaves the group.
    private readonly Dictionary<TEntity, TKey> _keys = new(ReferenceEqualityComparer.Instance);
    private readonly Func<TEntity, TKey?> _readKey;

    protected AEntityIndex(string name, Group<TEntity> group, Func<TEntity, TKey?> readKey)
    {
        Name = name;
        _readKey = readKey;
        foreach (var entity in group)
            OnAdded(entity);
        group.OnEntityAdded += OnAdded;
        group.OnEntityRemoved += OnRemoved;
        group.OnEntityUpdated += OnUpdated;
    }

    public string Name { get; }

    // A bare null test would box a value key in unoptimised builds.
    protected static bool IsKey([NotNullWhen(true)] TKey? key) => typeof(TKey).IsValueType || key is not null;

    protected abstract void Add(TKey key, TEntity entity);

    protected abstract void Remove(TKey key, TEntity entity);

    private void OnAdded(TEntity entity)
    {
        var key = _readKey(entity);
        if (!IsKey(key))
            return;
        Add(key, entity);
        _keys[entity] = key;
    }

    private void OnRemoved(TEntity entity)
    {
        if (_keys.Remove(entity, out var key))
            Remove(key, entity);
    }

    private void OnUpdated(TEntity entity)
    {
        if (_keys.TryGetValue(entity, out var key) && EqualityComparer<TKey>.Default.Equals(key, _readKey(entity)))
            return;
        OnRemoved(entity);
        OnAdded(entity);
    }
}
