using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ecs.Save;

namespace Threescore.Playtest;

/// <summary>
/// The real game's data folder, watched from outside so as to know what it has saved. Every save of the game begins with
/// its journal, which holds the whole of it; the watcher reads each journal as soon as it is in place, before the game
/// deletes it, and so knows every save that went down whole.
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    private const string Journal = "Journal.save";
    private const string KeyList = "SaveKeys";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("threescore-crashes-");
    private readonly Dictionary<string, (JsonNode? Last, JsonNode? Before)> _versions = [];
    private readonly FileSystemWatcher _watcher;
    private readonly ConcurrentQueue<byte[]> _journals = [];

    // The folder as it was filled, and each journal since: every whole save that a start may load.
    private readonly List<Dictionary<string, JsonNode?>> _saves = [];

    // What the files held once the journal was refused, which no later save may change.
    private Dictionary<string, JsonNode?>? _frozen;

    public SaveFolder()
    {
        var probe = Path.Combine(Root, "probe");
        File.WriteAllBytes(probe, []);
        CanRefuse = SetImmutable(probe, true) && SetImmutable(probe, false);
        File.Delete(probe);

        _watcher = new FileSystemWatcher(Root, Journal) { NotifyFilter = NotifyFilters.FileName };
        _watcher.Created += (_, _) => TakeJournal();
        _watcher.Renamed += (_, _) => TakeJournal();
        _watcher.EnableRaisingEvents = true;
    }

    public string Root => _folder.FullName;

    /// <summary>What an earlier run left half written is no sign of a save.</summary>
    public DateTime LaunchedAt { get; set; }

    public bool IsWriting => _folder.EnumerateFiles("*.save.tmp").Any(file => file.LastWriteTimeUtc > LaunchedAt && file.Name != $"{Refused}.tmp");

    /// <summary>Whether a new life is being put down: its journal no longer lists the character.</summary>
    public bool IsBeginningLife => _folder.EnumerateFiles($"{Journal}*").Any(file => ListsNoCharacter(file.FullName));

    /// <summary>The save file whose writes the disk refuses, or null.</summary>
    public string? Refused { get; private set; }

    /// <summary>Whether files can be made that nobody may change, which takes root and a file system that keeps the mark.</summary>
    public bool CanRefuse { get; }

    public void Fill(IFileSystem source)
    {
        Allow();
        _frozen = null;
        Array.ForEach(_folder.GetFiles(), file => file.Delete());
        foreach (var path in source.List())
            File.WriteAllBytes(Path.Combine(Root, Path.GetFileName(path)), source.Read(path));
        _versions.Clear();
        _journals.Clear();
        _saves.Clear();
        _saves.Add(Loaded());
        Look();
    }

    /// <summary>
    /// Has the disk refuse every write of a file from now on: a file that nobody may delete, rename or write stands where
    /// the file is first written. A save under way may still go through; when it is the journal that is refused, the files
    /// must then stay as they are.
    /// </summary>
    public void Refuse(string name)
    {
        // The game may be writing the file this moment, and whatever stands at the name when the mark takes is refused.
        var pending = Path.Combine(Root, name + ".tmp");
        do
        {
            try
            {
                File.Open(pending, FileMode.OpenOrCreate).Dispose();
            }
            catch (IOException)
            {
            }
        }
        while (!SetImmutable(pending, true));

        Refused = name;
        if (name != Journal)
            return;

        Thread.Sleep(500);
        _frozen = Loaded();
    }

    /// <summary>The folder's files in memory. They are read as the game reads them, past the lock that a running game holds.</summary>
    public IFileSystem Copy()
    {
        IFileSystem copy = new MemoryFileSystem();
        foreach (var file in _folder.GetFiles())
        {
            try
            {
                copy.Write(copy.PathOf(file.Name), FolderFile.Read(file.FullName));
            }
            catch (FileNotFoundException)
            {
                // Moved or deleted by the running game since the folder was listed.
            }
        }

        return copy;
    }

    /// <summary>Notes each record that has been saved anew since the last look.</summary>
    public void Look()
    {
        var journal = Read(Journal);
        NoteSaves(journal);
        foreach (var key in SaveKeys.RecordTypes.Keys)
        {
            var record = (journal ?? Read($"{key}.save") ?? Read($"{key}.save.bak"))?[key];
            var last = _versions.TryGetValue(key, out var known) ? known.Last : record;
            if (!_versions.ContainsKey(key) || !JsonNode.DeepEquals(record, last))
                _versions[key] = (record, last);
        }
    }

    /// <exception cref="InvalidOperationException">
    /// A record loads from neither the last save nor the one before, or the records that load are not those of one save.
    /// </exception>
    public void CheckRecords()
    {
        Look();
        var loaded = Loaded();
        foreach (var (key, (last, before)) in _versions)
        {
            if (!JsonNode.DeepEquals(loaded[key], last) && !JsonNode.DeepEquals(loaded[key], before))
                throw new InvalidOperationException($"The record \"{key}\" is from neither the last save nor the one before.");
        }

        // A journal on the disk is the whole of the last save.
        if (Read(Journal) is { } journal && SaveKeys.RecordTypes.Keys.FirstOrDefault(key => !JsonNode.DeepEquals(loaded[key], journal[key])) is { } mixed)
            throw new InvalidOperationException($"The record \"{mixed}\" is not the journal's, which holds the last save.");

        // Without one, the records' own files hold a save that went down whole, all of them the same.
        if (!_saves.Exists(save => IsSame(save, loaded)))
        {
            var closest = _saves.MinBy(save => Differences(save, loaded).Count())!;
            throw new InvalidOperationException($"The records that load are not those of one whole save: even the nearest has another {string.Join(", ", Differences(closest, loaded))}.");
        }

        if (_frozen is not null && SaveKeys.RecordTypes.Keys.FirstOrDefault(key => !JsonNode.DeepEquals(loaded[key], _frozen[key])) is { } changed)
            throw new InvalidOperationException($"The record \"{changed}\" changed while the disk refused the journal.");
    }

    public void Dispose()
    {
        Allow();
        _watcher.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <summary>Lets the game write the refused file again.</summary>
    private void Allow()
    {
        if (Refused is { } name)
            SetImmutable(Path.Combine(Root, name + ".tmp"), false);
        Refused = null;
    }

    private static bool SetImmutable(string path, bool isImmutable)
    {
        var start = new ProcessStartInfo("chattr", [isImmutable ? "+i" : "-i", path]) { RedirectStandardError = true };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    private static bool IsSame(Dictionary<string, JsonNode?> save, Dictionary<string, JsonNode?> records) => !Differences(save, records).Any();

    private static IEnumerable<string> Differences(Dictionary<string, JsonNode?> save, Dictionary<string, JsonNode?> records) =>
        SaveKeys.RecordTypes.Keys.Where(key => !JsonNode.DeepEquals(save[key], records[key]));

    /// <summary>Reads the journal the moment it is in place. A file open is read to its end even when the game deletes it.</summary>
    private void TakeJournal()
    {
        try
        {
            _journals.Enqueue(File.ReadAllBytes(Path.Combine(Root, Journal)));
        }
        catch (IOException)
        {
            // Gone already: the records' own files hold the same save until the next.
        }
    }

    /// <summary>Adds the saves of the journals read since the last look, the one on the disk now among them.</summary>
    private void NoteSaves(JsonNode? journal)
    {
        var journals = new List<JsonNode?>();
        while (_journals.TryDequeue(out var bytes))
            journals.Add(Parse(bytes, Journal));
        journals.Add(journal);
        foreach (var read in journals.OfType<JsonNode>())
        {
            var save = SaveKeys.RecordTypes.Keys.ToDictionary(key => key, key => read[key]?.DeepClone());
            if (!IsSame(_saves[^1], save))
                _saves.Add(save);
        }
    }

    /// <summary>Each record that a start reads now, as the JSON that it saves; null for one that it does not find.</summary>
    private Dictionary<string, JsonNode?> Loaded()
    {
        var loaded = new DataService(Copy()).Database;
        return SaveKeys.RecordTypes.ToDictionary(pair => pair.Key, pair =>
            loaded.TryGetValue(pair.Key, out var record) ? JsonSerializer.SerializeToNode(record, pair.Value, SaveJson.Options) : null);
    }

    private static bool ListsNoCharacter(string path)
    {
        try
        {
            // The list of keys comes first, and may be all that a file being written holds yet.
            var text = File.ReadAllText(path);
            var start = text.IndexOf(KeyList, StringComparison.Ordinal);
            var end = start < 0 ? -1 : text.IndexOf(']', start);
            return end >= 0 && !text.AsSpan(start, end - start).Contains($"\"{SaveKeys.Player}\"", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private JsonNode? Read(string name)
    {
        try
        {
            var path = Path.Combine(Root, name);
            return File.Exists(path) ? Parse(File.ReadAllBytes(path), name) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static JsonNode? Parse(byte[] bytes, string name)
    {
        try
        {
            return JsonNode.Parse(bytes);
        }
        catch (JsonException)
        {
            throw new InvalidOperationException($"{name} was seen half written.");
        }
    }
}
