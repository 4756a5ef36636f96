/*
 * Maps each key to its one entity, as the base class reports members coming, going and changing
 * key.
 */
namespace Threescore.Entities;

/// <summary>An index of at most one entity per key.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey?> readKey)
    : AEntityIndex<TEntity, TKey>(name, group, readKey) where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public TEntity? GetEntity(TKey? key) => IsKey(key) && _entities.TryGetValue(key, out var entity) ? entity : null;

    /// <summary>
    /// Throws before the base class records the key, so a rejected entity that leaves later does
    /// not take the holder's entry with it.
    /// </summary>
    protected override void Add(TKey key, TEntity entity)
    {
        if (!_entities.TryAdd(key, entity))
            throw new EntityException($"The index '{Name}' has an entity for '{key}' already!", "A primary key names one entity.");
    }

    protected override void Remove(TKey key, TEntity entity) => _entities.Remove(key);
}
