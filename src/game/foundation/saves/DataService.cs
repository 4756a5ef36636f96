namespace Ecs.Save;

/// <summary>The save store: reads every record once, when it is made, and writes them when asked, a file per key.</summary>
public sealed class DataService : IDataService, IDataServiceDatabase
{
    private const string KeyListKey = "SaveKeys";
    private const string Tag = "[DataService.Exception]";

    private readonly SaveFiles _files;
    private List<string> _keys = [];

    public DataService(IFileSystem files)
    {
        _files = new SaveFiles(files);

        // Without a key list, every key whose file can be read is in use.
        var listed = _files.ReadLatest<List<string>>(_files.DefaultFile, KeyListKey) ?? SaveKeys.RecordTypes.Keys;
        foreach (var key in listed.Distinct())
        {
            if (!SaveKeys.RecordTypes.TryGetValue(key, out var type))
                D.Warning("[DataService]", "Skipped the unknown key", key);
            else if (_files.Read(PathOf(key), key, type) is { } record)
                SetObject(key, record);
        }
    }

    public Dictionary<string, object> Database { get; set; } = [];

    public void SetObject(string key, object value)
    {
        if (!_keys.Contains(key))
            _keys.Add(key);
        Database[key] = value;
    }

    public T? GetObject<T>(string key, T? defaultValue = default) => Database.TryGetValue(key, out var value) ? (T)value : defaultValue;

    public void Remove(string key)
    {
        _keys.Remove(key);
        Database.Remove(key);
        try
        {
            _files.Delete(PathOf(key));
        }
        catch (Exception exception) when (SaveFiles.IsDiskFailure(exception))
        {
            // The next key list leaves the key out, so the file that stays behind is not read.
            D.Error(Tag, key, exception.Message);
        }
    }

    public void Save()
    {
        Write(_files.DefaultFile, KeyListKey, _keys, typeof(List<string>));
        foreach (var (key, record) in Database)
        {
            if (key.Length > 0)
                Write(PathOf(key), key, record, SaveKeys.RecordTypes[key]);
        }
    }

    public void SetData(Dictionary<string, object> database)
    {
        Database = database;
        _keys = [.. database.Keys];
    }

    private string PathOf(string key) => $"{_files.Folder}\\{key}{SaveFiles.Extension}";

    private void Write(string path, string key, object value, Type type)
    {
        try
        {
            _files.Write(path, key, value, type);
        }
        catch (Exception exception)
        {
            D.Error(Tag, key, " => ", value);
            Console.WriteLine(exception.Message);
            throw;
        }
    }
}
