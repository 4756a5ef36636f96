namespace Ecs.Save;

/// <summary>The save store.</summary>
public sealed class DataService : IDataService
{
    private readonly Dictionary<string, object> _database = [];

    public void SetObject(string key, object value) => _database[key] = value;

    public T? GetObject<T>(string key, T? defaultValue = default) => _database.TryGetValue(key, out var value) ? (T)value : defaultValue;

    public void Remove(string key) => _database.Remove(key);

    public void Save()
    {
    }
}
