namespace Ecs.Save;

/// <summary>The save store: records by key, written to disk by <see cref="Save"/>.</summary>
public interface IDataService
{
    void SetObject(string key, object value);

    /// <summary>The stored object itself, or the default when the key is absent.</summary>
    T? GetObject<T>(string key, T? defaultValue = default);

    /// <summary>Forgets a key and deletes its file at once.</summary>
    void Remove(string key);

    void Save();
}
