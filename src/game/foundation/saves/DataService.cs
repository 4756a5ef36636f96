using System.Runtime.ExceptionServices;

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

    private readonly List<string> _lost = [];

    // While the records' own files may disagree with each other, the journal holds all of them in one file and is read instead.
    private bool _isJournaled;

    // Saves fail again and again while the disk refuses; the log hears of a run of the same failures once.
    private int _failedSaves;
    private string _lastReport = "";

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
            var isThere = _files.Exists(PathOf(key));
            if (Read(key, type, record => checks?.Problem(record, world)) is not { } record)
            {
                if (isThere)
                    _lost.Add(key);
                continue;
            }

            checks?.Bound(key, record, world);
            world = record as GlobalPlayerSaveData ?? world;
            SetObject(key, record);
        }
    }

    public Dictionary<string, object> Database { get; set; } = [];

    /// <summary>The keys of the records that were saved but could not be read from any copy, and so start anew.</summary>
    public IReadOnlyList<string> Lost => _lost;

    /// <summary>Why the last save failed; none once a save has gone through.</summary>
    public EDiskFailure Failure { get; private set; }

    public event Action? FailureChanged;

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
        SaveEntry[] records =
        [
            .. Database.Where(pair => pair.Key.Length > 0)
                .Select(pair => new SaveEntry(pair.Key, pair.Value, SaveKeys.RecordTypes[pair.Key])),
        ];
        List<SaveFailure> failures = [];

        // A new life that cannot be put down whole leaves the files of the last one as they were.
        if (!_isJournaled || TryWrite(PathOf(JournalName), failures, [keyList, .. records]))
        {
            TryWrite(_files.DefaultFile, failures, keyList);
            foreach (var record in records)
                TryWrite(PathOf(record.Key), failures, record);
            if (_isJournaled && failures.Count == 0)
                TryCloseJournal(failures);
        }

        Report(failures);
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

        // A key that a later version could write is passed over on its own, as the journal's are.
        var problem = listed.Distinct().Count() < listed.Count ? $"{KeyListKey} names a key twice"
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

    private bool TryWrite(string path, List<SaveFailure> failures, params ReadOnlySpan<SaveEntry> entries)
    {
        try
        {
            _files.Write(path, entries);
            return true;
        }
        catch (Exception exception)
        {
            failures.Add(new(entries[0].Key, entries[0].Value, exception));
            return false;
        }
    }

    private void TryCloseJournal(List<SaveFailure> failures)
    {
        try
        {
            CloseJournal();
        }
        catch (Exception exception)
        {
            // The journal stays and is read at the next start, which is as good: it holds every record of this save.
            failures.Add(new(JournalName, JournalName, exception));
        }
    }

    /// <summary>Logs what failed, once for a run of the same failures, and passes it on when all records have been tried.</summary>
    private void Report(List<SaveFailure> failures)
    {
        var report = string.Join('\n', failures.Select(failure => $"{failure.Key} {failure.Error.Message}"));
        if (failures.Count == 0)
        {
            if (_failedSaves > 0)
                D.Log("[DataService]", $"Saving works again, after {_failedSaves} failed saves.");
            _failedSaves = 0;
        }
        else if (_failedSaves++ == 0 || report != _lastReport)
        {
            // The line names the record; why it failed goes to the standard output beside it.
            foreach (var (key, value, error) in failures)
            {
                D.Error(Tag, key, " => ", value);
                Console.Out.WriteLine(error.Message);
            }

            D.Error("[DataService]", $"{failures.Count} of the save files could not be written, and keep their last good versions. The game tries again.");
        }

        _lastReport = report;
        SetFailure(failures.Count == 0 ? EDiskFailure.None : failures.Min(failure => SaveFiles.KindOf(failure.Error)));

        if (failures.Select(failure => failure.Error).FirstOrDefault(error => !SaveFiles.IsDiskFailure(error)) is { } mistake)
            ExceptionDispatchInfo.Throw(mistake);
        if (failures.Count > 0)
            throw new IOException(report, failures[0].Error);
    }

    private void SetFailure(EDiskFailure failure)
    {
        if (failure == Failure)
            return;
        Failure = failure;
        FailureChanged?.Invoke();
    }

    private readonly record struct SaveFailure(string Key, object Value, Exception Error);
}
