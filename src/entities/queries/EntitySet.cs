using System.Collections;

namespace Threescore.Entities;

/// <summary>A live set of entities in insertion order. To change membership while walking it, walk a copy.</summary>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    private readonly List<TEntity> _ordered = [];
    private readonly HashSet<TEntity> _members = new(ReferenceEqualityComparer.Instance);

    internal EntitySet()
    {
    }

    public int Count => _ordered.Count;

    public TEntity this[int index] => _ordered[index];

    public bool Contains(TEntity entity) => _members.Contains(entity);

    public TEntity[] ToArray() => [.. _ordered];

    /// <summary>Refills the buffer with the entities: a copy that costs no allocation.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_ordered);
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (!_members.Add(entity))
            return false;
        _ordered.Add(entity);
        return true;
    }

    internal bool Remove(TEntity entity) => _members.Remove(entity) && _ordered.Remove(entity);

    internal void Clear()
    {
        _ordered.Clear();
        _members.Clear();
    }
}
