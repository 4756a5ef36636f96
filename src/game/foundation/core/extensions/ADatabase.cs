namespace Torvane.Extensions;

/// <summary>Records by key.</summary>
public interface IDatabase<T, V> where T : notnull
{
    /// <summary>The records in the order they were added.</summary>
    IReadOnlyCollection<V> Values { get; }

    void Add(T key, V value);

    void Remove(T key);

    /// <summary>The record, or the type's default when the key is absent.</summary>
    V? Get(T key);

    bool Has(T key);
}

/// <summary>The base of every database that is filled from a data asset.</summary>
public abstract class ADatabase<T, V> : IDatabase<T, V>, IDisposable where T : notnull
{
    private readonly Dictionary<T, V> _dictionary = [];

    protected ADatabase()
    {
    }

    protected ADatabase(IEnumerable<V> records, Func<V, T> keyOf)
    {
        foreach (var record in records)
            _dictionary.Add(keyOf(record), record);
    }

    public IReadOnlyCollection<V> Values => _dictionary.Values;

    public virtual void Add(T key, V value) => _dictionary.Add(key, value);

    public virtual void Remove(T key) => _dictionary.Remove(key);

    public virtual V? Get(T key) => _dictionary.GetValueOrDefault(key);

    public virtual bool Has(T key) => _dictionary.ContainsKey(key);

    public virtual void Dispose() => _dictionary.Clear();
}
