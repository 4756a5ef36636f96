/*
 * Looks a path up in its own dictionary first and then in the content beneath, so a file added
 * here replaces one with the same path there.
 */
using System.Text;

namespace Threescore.Engine;

/// <summary>Content held in memory, optionally laid over other content whose files it hides.</summary>
public sealed class MemoryContent(IContent? under = null) : IContent
{
    private readonly Dictionary<string, byte[]> _files = [];

    public MemoryContent With(string path, string text)
    {
        _files[path] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public bool Exists(string path) => _files.ContainsKey(path) || (under?.Exists(path) ?? false);

    public byte[] Read(string path) =>
        _files.GetValueOrDefault(path) ?? under?.Read(path) ?? throw new ContentException(path, "", "the file is missing");

    /// <summary>
    /// The added slash keeps the folder sound from matching soundtrack/a.json. The union lists a
    /// path held in both layers once.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
    [
        .. _files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Union(under?.List(folder) ?? [])
            .Order(StringComparer.Ordinal),
    ];
}
