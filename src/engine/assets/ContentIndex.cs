namespace Threescore.Engine;

/// <summary>Finds files by their bare names, whatever folder they lie in.</summary>
internal static class ContentIndex
{
    /// <exception cref="ContentException">Two files have one name.</exception>
    public static Dictionary<string, string> ByName(IEnumerable<string> paths, string extension)
    {
        var index = new Dictionary<string, string>();
        foreach (var path in paths.Where(path => path.EndsWith(extension, StringComparison.Ordinal)))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!index.TryAdd(name, path))
                throw new ContentException(path, "", $"the name \"{name}\" is taken by content/{index[name]}");
        }

        return index;
    }
}
