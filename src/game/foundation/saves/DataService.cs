namespace Ecs.Save;

/// <summary>The save store: reads every record once, when it is made, and writes them when asked, a file per key.</summary>
public sealed class DataService : IDataService, IDataServiceDatabase
{
    private const string KeyListKey = "SaveKeys";
    private const string JournalName = "Journal";
    private const string Tag = "[DataService.Exception]";

    private readonly SaveFiles _files;
    private List<string> _keys = [];

    // The files of removed keys that the disk would not delete yet. Left behind, they would be read as records again.
    private readonly HashSet<string> _undeleted = [];

    // While the records' own files may disagree with each other, the journal holds all of them in one file and is read instead.
    private bool _isJournaled;

    /// <summary>A store that takes every record that reads whole.</summary>
    public DataService(IFileSystem files) : this(files, null)
    {
    }

    /// <param name="files">The data folder.</param>
    /// <param name="checks">What a record must hold to be used; a record that fails is damaged.</param>
    public DataService(IFileSystem files, SaveChecks? checks)
    {
        _files = new SaveFiles(files);

        var journaled = (List<string>?)_files.Read(PathOf(JournalName), KeyListKey, typeof(List<string>));
        _isJournaled = journaled is not null;
        var listed = journaled ?? ReadKeyList();
        foreach (var key in listed.Except(SaveKeys.RecordTypes.Keys))
            D.Warning("[DataService]", "Skipped the unknown key", key);

        // The world comes first: the other records are measured against its date.
        GlobalPlayerSaveData? world = null;
        foreach (var (key, type) in SaveKeys.RecordTypes.Where(pair => listed.Contains(pair.Key)))
        {
            if (Read(key, type, record => checks?.Problem(record, world)) is not { } record)
                continue;

            checks?.Bound(key, record, world);
            world = record as GlobalPlayerSaveData ?? world;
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
        Delete(key);
    }

    public void Save()
    {
        foreach (var key in _undeleted.ToList())
            Delete(key);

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

    /// <summary>A record from the journal while there is one, or else from its own file.</summary>
    private object? Read(string key, Type type, Func<object, string?> problem) =>
        (_isJournaled ? _files.ReadShared(PathOf(JournalName), key, type, problem) : null)
        ?? _files.Read(PathOf(key), key, type, problem);

    /// <summary>The key list, unless it disagrees with the files: then every record whose file is there is read, and the list is made anew at the next save.</summary>
    private IEnumerable<string> ReadKeyList()
    {
        if (_files.ReadLatest<List<string>>(_files.DefaultFile, KeyListKey) is not { } listed)
            return SaveKeys.RecordTypes.Keys;

        var problem = listed.FirstOrDefault(key => !SaveKeys.RecordTypes.ContainsKey(key)) is { } unknown
            ? $"{KeyListKey} names \"{unknown}\", which is no record"
            : listed.Distinct().Count() < listed.Count ? $"{KeyListKey} names a key twice"
            : SaveKeys.RecordTypes.Keys.Except(listed).FirstOrDefault(key => _files.Exists(PathOf(key))) is { } unlisted
                ? $"{KeyListKey} lacks \"{unlisted}\", whose file is there"
                : null;
        if (problem is null)
            return listed;

        _files.SetAside(_files.DefaultFile, problem);
        return SaveKeys.RecordTypes.Keys;
    }

    private string PathOf(string key) => $"{_files.Folder}\\{key}{SaveFiles.Extension}";

    private void Forget(string key)
    {
        _keys.Remove(key);
        Database.Remove(key);
    }

    private void Delete(string key)
    {
        try
        {
            _files.Delete(PathOf(key));
            _undeleted.Remove(key);
        }
        catch (Exception exception) when (SaveFiles.IsDiskFailure(exception))
        {
            D.Error(Tag, key, exception.Message);
            _undeleted.Add(key);
        }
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
