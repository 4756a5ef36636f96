using System.Text.Json;
using System.Text.Json.Nodes;
using Ecs.Save;

namespace Threescore.Playtest;

/// <summary>The real game's data folder, watched from outside so as to know what it has saved.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const string Journal = "Journal.save";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("threescore-crashes-");
    private readonly Dictionary<string, (JsonNode? Last, JsonNode? Before)> _versions = [];

    public string Root => _folder.FullName;

    /// <summary>What an earlier run left half written is no sign of a save.</summary>
    public DateTime LaunchedAt { get; set; }

    public bool IsWriting => _folder.EnumerateFiles("*.save.tmp").Any(file => file.LastWriteTimeUtc > LaunchedAt);

    public bool IsBeginningLife => _folder.EnumerateFiles($"{Journal}*").Any();

    public void Fill(IFileSystem source)
    {
        Array.ForEach(_folder.GetFiles(), file => file.Delete());
        foreach (var path in source.List())
            File.WriteAllBytes(Path.Combine(Root, Path.GetFileName(path)), source.Read(path));
        _versions.Clear();
        Look();
    }

    public IFileSystem Copy()
    {
        IFileSystem copy = new MemoryFileSystem();
        foreach (var file in _folder.GetFiles())
            copy.Write(copy.PathOf(file.Name), File.ReadAllBytes(file.FullName));
        return copy;
    }

    /// <summary>Notes each record that has been saved anew since the last look.</summary>
    public void Look()
    {
        var journal = Read(Journal);
        foreach (var key in SaveKeys.RecordTypes.Keys)
        {
            var record = (journal ?? Read($"{key}.save") ?? Read($"{key}.save.bak"))?[key];
            var last = _versions.TryGetValue(key, out var known) ? known.Last : record;
            if (!_versions.ContainsKey(key) || !JsonNode.DeepEquals(record, last))
                _versions[key] = (record, last);
        }
    }

    /// <exception cref="InvalidOperationException">A record loads from neither the last save nor the one before.</exception>
    public void CheckRecords()
    {
        Look();
        var loaded = new DataService(Copy()).Database;
        foreach (var (key, (last, before)) in _versions)
        {
            var record = JsonSerializer.SerializeToNode(loaded.GetValueOrDefault(key), SaveKeys.RecordTypes[key], SaveJson.Options);
            if (!JsonNode.DeepEquals(record, last) && !JsonNode.DeepEquals(record, before))
                throw new InvalidOperationException($"The record \"{key}\" is from neither the last save nor the one before.");
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private JsonNode? Read(string name)
    {
        try
        {
            var path = Path.Combine(Root, name);
            return File.Exists(path) ? JsonNode.Parse(File.ReadAllBytes(path)) : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            throw new InvalidOperationException($"{name} was seen half written.");
        }
    }
}
