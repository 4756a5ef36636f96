using System.Collections;

namespace Threescore.Entities;

/// <summary>A live set of entities in insertion order. To change membership while walking it, walk a copy.</summary>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // A removal leaves a hole, closed up before the next read, so that it costs no scan and the rest keep their order.
    private readonly List<TEntity> _ordered = [];
    private readonly Dictionary<TEntity, int> _positions = new(ReferenceEqualityComparer.Instance);
    private int _holes;

    internal EntitySet()
    {
    }

    public int Count => _positions.Count;

    public TEntity this[int index] => Ordered[index];

    private List<TEntity> Ordered
    {
        get
        {
            if (_holes > 0)
                CloseHoles();
            return _ordered;
        }
    }

    public bool Contains(TEntity entity) => _positions.ContainsKey(entity);

    public TEntity[] ToArray() => [.. Ordered];

    /// <summary>Refills the buffer with the entities: a copy that costs no allocation.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(Ordered);
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => Ordered.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (!_positions.TryAdd(entity, _ordered.Count))
            return false;
        _ordered.Add(entity);
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!_positions.Remove(entity, out var position))
            return false;
        if (position == _ordered.Count - 1)
        {
            _ordered.RemoveAt(position);
        }
        else
        {
            _ordered[position] = null!;
            _holes++;
        }

        return true;
    }

    internal void Clear()
    {
        _ordered.Clear();
        _positions.Clear();
        _holes = 0;
    }

    private void CloseHoles()
    {
        var kept = _ordered.IndexOf(null!);
        for (var i = kept + 1; i < _ordered.Count; i++)
        {
            if (_ordered[i] is not { } entity)
                continue;
            _ordered[kept] = entity;
            _positions[entity] = kept++;
        }

        _ordered.RemoveRange(kept, _ordered.Count - kept);
        _holes = 0;
    }
}
