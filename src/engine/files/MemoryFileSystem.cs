/*
 * Keeps each file as a byte array under its whole path. A change takes effect at once, so Flush
 * has nothing to wait for.
 */
namespace Threescore.Engine;

/// <summary>A data folder held in memory.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    /// <summary>
    /// The ordinal comparer gives List its promised order.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string Root => "data";

    public bool Exists(string path) => _files.ContainsKey(path);

    public long Length(string path) => Read(path).Length;

    public byte[] Read(string path) => _files.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => _files[path] = bytes.ToArray();

    /// <summary>
    /// A missing file counts as empty, so the first append creates it.
    /// </summary>
    public void Append(string path, ReadOnlySpan<byte> bytes) => _files[path] = [.. _files.GetValueOrDefault(path, []), .. bytes];

    public void Move(string from, string to)
    {
        // Reading first means that a missing source throws before anything has changed.
        var bytes = Read(from);
        _files.Remove(from);
        _files[to] = bytes;
    }

    public void Delete(string path) => _files.Remove(path);

    public void Flush()
    {
    }

    public IReadOnlyList<string> List() => [.. _files.Keys];
}
