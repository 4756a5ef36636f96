/*
 * Keeps one live set per key, filled and emptied by the base class as it follows the group.
 */
namespace Threescore.Entities;

/// <summary>An index of any number of entities per key.</summary>
public sealed class EntityIndex<TEntity, TKey>(string name, Group<TEntity> group, Func<TEntity, TKey?> readKey)
    : AEntityIndex<TEntity, TKey>(name, group, readKey) where TEntity : Entity where TKey : notnull
{
    private static readonly EntitySet<TEntity> Empty = new();

    /// <summary>
    /// Initialised before the base constructor runs, which already calls Add for present members.
    /// </summary>
    private readonly Dictionary<TKey, EntitySet<TEntity>> _sets = [];

    /// <summary>
    /// An unknown key gives the shared empty set, which does not gain the key's later entities.
    /// </summary>
    public EntitySet<TEntity> GetEntities(TKey? key) => IsKey(key) && _sets.TryGetValue(key, out var set) ? set : Empty;

    protected override void Add(TKey key, TEntity entity)
    {
        if (!_sets.TryGetValue(key, out var set))
            _sets[key] = set = new EntitySet<TEntity>();
        set.Add(entity);
    }

    protected override void Remove(TKey key, TEntity entity) => _sets[key].Remove(entity);
}
