using System.Runtime.ExceptionServices;

namespace Ecs.Save;

/// <summary>
/// The save store: reads every record once, when it is made, and writes them when asked, a file per key. A save goes down
/// whole or not at all: it is first written into one file, the journal, and only then into the records' own files.
/// </summary>
public sealed class DataService : IDataService, IDataServiceDatabase
{
    private const string KeyListKey = "SaveKeys";
    private const string JournalName = "Journal";
    private const string Tag = "[DataService.Exception]";

    private readonly SaveFiles _files;
    private List<string> _keys = [];

    private readonly List<string> _lost = [];
    private readonly List<string> _older = [];

    // While the journal is there, it holds the last save, and the records' own files may be from this save and the one before.
    // It goes once all of them are written, and the files of removed keys are deleted.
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

        var isJournalThere = _files.Exists(PathOf(JournalName));
        var journaled = _files.ReadLatest<List<string>>(PathOf(JournalName), KeyListKey);
        _isJournaled = journaled is not null;
        // A damaged journal is set aside, and the own files are read: each of them may be of the last save or the one before.
        IsJournalDamaged = isJournalThere && journaled is null && _files.Unreadable.Count == 0;
        // A journal that cannot be read may hold the last save, which the own files hold only in part: neither is read.
        var listed = journaled ?? (_files.Unreadable.Count > 0 ? [] : ReadKeyList());
        foreach (var key in listed.Except(SaveKeys.RecordTypes.Keys))
            D.Warning("[DataService]", "Skipped the unknown key", key);

        // The world comes first: the other records are measured against its date.
        GlobalPlayerSaveData? world = null;
        foreach (var (key, type) in SaveKeys.RecordTypes.Where(pair => listed.Contains(pair.Key)))
        {
            var (isThere, unreadable) = (_files.Exists(PathOf(key)), _files.Unreadable.Count);
            if (Read(key, type, record => checks?.Problem(record, world), out var isOlder) is not { } record)
            {
                // A file that could not be read is not lost: it is kept as it is.
                if (isThere && _files.Unreadable.Count == unreadable)
                    _lost.Add(key);
                continue;
            }

            if (isOlder)
                _older.Add(key);
            checks?.Bound(key, record, world);
            world = record as GlobalPlayerSaveData ?? world;
            SetObject(key, record);
        }

        if (_files.Unreadable.Count > 0)
        {
            D.Error("[DataService]", $"{string.Join(", ", _files.Unreadable.Select(Path.GetFileName))} cannot be read. Nothing is saved until the game is started on saves it can read, so that none is written over.");
            Failure = EDiskFailure.Unreadable;
        }
    }

    public Dictionary<string, object> Database { get; set; } = [];

    /// <summary>The keys of the records that were saved but could not be read from any copy, and so start anew.</summary>
    public IReadOnlyList<string> Lost => _lost;

    /// <summary>The keys of the records that were damaged and are read from an earlier save than the rest, so that they may disagree with it.</summary>
    public IReadOnlyList<string> Older => _older;

    /// <summary>Whether the journal of the last save was damaged and set aside, so that any record may be of the save before.</summary>
    public bool IsJournalDamaged { get; }

    /// <summary>The folder of the save files.</summary>
    public string Folder => _files.Folder;

    /// <summary>Why the last save failed, none once a save has gone through; or that no save is made, as the saves could not be read.</summary>
    public EDiskFailure Failure { get; private set; }

    public event Action? FailureChanged;

    public void SetObject(string key, object value)
    {
        if (!_keys.Contains(key))
            _keys.Add(key);
        Database[key] = value;
    }

    public T? GetObject<T>(string key, T? defaultValue = default) => Database.TryGetValue(key, out var value) ? (T)value : defaultValue;

    /// <summary>Forgets the key. Its file goes with the next save, which is the first that no longer holds it.</summary>
    public void Remove(string key) => Forget(key);

    public void Save()
    {
        // A record that could not be read may be whole, and anything saved now would take its place or disagree with it.
        if (Failure == EDiskFailure.Unreadable)
            return;

        var keyList = new SaveEntry(KeyListKey, _keys, typeof(List<string>));
        SaveEntry[] records =
        [
            .. Database.Where(pair => pair.Key.Length > 0)
                .Select(pair => new SaveEntry(pair.Key, pair.Value, SaveKeys.RecordTypes[pair.Key])),
        ];
        List<SaveFailure> failures = [];

        // A save that the disk will not take whole leaves the files as the last one left them, and the journal if there is one.
        // The journal must be in place before any own file changes, and stay until all of them are: a power cut keeps the order.
        if (!IsSaved(keyList, records) && TryWrite(PathOf(JournalName), isKept: false, failures, [keyList, .. records]) && TryFlush(failures))
        {
            _isJournaled = true;
            TryWrite(_files.DefaultFile, isKept: true, failures, keyList);
            foreach (var record in records)
                TryWrite(PathOf(record.Key), isKept: true, failures, record);
            if (failures.Count == 0)
                TryCloseJournal(failures);
        }

        Report(failures);
    }

    public void SaveWithout(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Forget(key);
        this.TrySave();
    }

    public void SetData(Dictionary<string, object> database)
    {
        Database = database;
        _keys = [.. database.Keys];
    }

    /// <summary>A record from the journal while there is one, or else from its own file.</summary>
    /// <param name="isOlder">
    /// Whether the record may be of an earlier save than the others: from its kept copy, or from its own file when the journal's
    /// is damaged, as the own file may not have been written yet in the journal's save.
    /// </param>
    private object? Read(string key, Type type, Func<object, string?> problem, out bool isOlder)
    {
        if (_isJournaled && _files.ReadShared(PathOf(JournalName), key, type, problem) is { } journaled)
        {
            isOlder = false;
            return journaled;
        }

        var record = _files.Read(PathOf(key), key, type, problem, out var isKept);
        isOlder = record is not null && (isKept || _isJournaled);
        return record;
    }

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

    /// <summary>Whether the own files hold just this save already, with no journal and no file of a removed key left.</summary>
    private bool IsSaved(SaveEntry keyList, SaveEntry[] records) =>
        !_isJournaled &&
        _files.Holds(_files.DefaultFile, keyList) &&
        Array.TrueForAll(records, record => _files.Holds(PathOf(record.Key), record)) &&
        !SaveKeys.RecordTypes.Keys.Except(_keys).Any(key => _files.Exists(PathOf(key)));

    private void Forget(string key)
    {
        _keys.Remove(key);
        Database.Remove(key);
    }

    private void CloseJournal()
    {
        // Each step is on the disk before the next: a file of a removed key that outlived the journal would be read again.
        _files.Flush();
        var removed = SaveKeys.RecordTypes.Keys.Except(_keys).Where(key => _files.Exists(PathOf(key))).ToList();
        foreach (var key in removed)
            _files.Delete(PathOf(key));
        if (removed.Count > 0)
            _files.Flush();
        _files.Delete(PathOf(JournalName));
        _isJournaled = false;
    }

    private bool TryWrite(string path, bool isKept, List<SaveFailure> failures, params ReadOnlySpan<SaveEntry> entries)
    {
        try
        {
            _files.Write(path, isKept, entries);
            return true;
        }
        catch (Exception exception)
        {
            // The journal is named by what it holds, not by the first of its values.
            failures.Add(entries.Length > 1 ? new(JournalName, string.Join(", ", _keys), exception) : new(entries[0].Key, entries[0].Value, exception));
            return false;
        }
    }

    private bool TryFlush(List<SaveFailure> failures)
    {
        try
        {
            _files.Flush();
            return true;
        }
        catch (Exception exception)
        {
            failures.Add(new(JournalName, _files.Folder, exception));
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

            D.Error("[DataService]", $"{failures.Count} of the save files could not be written. The disk keeps the last save that went down whole, and the game tries again.");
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
