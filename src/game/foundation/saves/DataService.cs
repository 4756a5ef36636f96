namespace Ecs.Save;

/// <summary>The save store: reads every record once, when it is made, and writes them when asked, a file per key.</summary>
public sealed class DataService : IDataService, IDataServiceDatabase
{
    private const string KeyListKey = "SaveKeys";
    private const string JournalName = "Journal";
    private const string Tag = "[DataService.Exception]";

    private readonly SaveFiles _files;
    private List<string> _keys = [];

    // While the records' own files may disagree with each other, the journal holds all of them in one file and is read instead.
    private bool _isJournaled;

    public DataService(IFileSystem files)
    {
        _files = new SaveFiles(files);

        var journaled = (List<string>?)_files.Read(PathOf(JournalName), KeyListKey, typeof(List<string>));
        _isJournaled = journaled is not null;

        // Without a key list, every key whose file can be read is in use.
        var listed = journaled ?? _files.ReadLatest<List<string>>(_files.DefaultFile, KeyListKey) ?? SaveKeys.RecordTypes.Keys;
        foreach (var key in listed.Distinct())
        {
            if (!SaveKeys.RecordTypes.TryGetValue(key, out var type))
                D.Warning("[DataService]", "Skipped the unknown key", key);
            else if (_files.Read(PathOf(_isJournaled ? JournalName : key), key, type) is { } record)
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
        Forget(key);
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
        var keyList = new SaveEntry(KeyListKey, _keys, typeof(List<string>));
        var records = Database.Where(pair => pair.Key.Length > 0)
            .Select(pair => new SaveEntry(pair.Key, pair.Value, SaveKeys.RecordTypes[pair.Key]));
        if (_isJournaled)
            Write(PathOf(JournalName), [keyList, .. records]);

        Write(_files.DefaultFile, keyList);
        foreach (var record in records)
            Write(PathOf(record.Key), record);

        if (_isJournaled)
            CloseJournal();
    }

    public void SaveWithout(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Forget(key);
        _isJournaled = true;
        this.TrySave();
    }

    public void SetData(Dictionary<string, object> database)
    {
        Database = database;
        _keys = [.. database.Keys];
    }

    private string PathOf(string key) => $"{_files.Folder}\\{key}{SaveFiles.Extension}";

    private void Forget(string key)
    {
        _keys.Remove(key);
        Database.Remove(key);
    }

    private void CloseJournal()
    {
        foreach (var key in SaveKeys.RecordTypes.Keys.Except(_keys))
            _files.Delete(PathOf(key));
        _files.Delete(PathOf(JournalName));
        _isJournaled = false;
    }

    private void Write(string path, params ReadOnlySpan<SaveEntry> entries)
    {
        try
        {
            _files.Write(path, entries);
        }
        catch (Exception exception)
        {
            D.Error(Tag, entries[0].Key, " => ", entries[0].Value);
            Console.WriteLine(exception.Message);
            throw;
        }
    }
}
