namespace Threescore.Engine;

/// <summary>A data folder on disk, whose files are only ever plain files of the folder itself (see <see cref="FolderFile"/>).</summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    // Anything at the name counts, a folder or a link that leads nowhere too: the reader then takes it as damaged.
    public bool Exists(string path) => FolderFile.Exists(path);

    /// <summary>The length of a plain file; anything else holds nothing that the game could add to.</summary>
    public long Length(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null } file ? file.Length : 0;

    public byte[] Read(string path) => FolderFile.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Deleted under the running game, the folder is made again, so that what the game still holds is not lost as well.
        if (!Directory.Exists(Root))
        {
            Directory.CreateDirectory(Root);
            Log.Warning($"The data folder {Root} was gone and is made anew.");
        }

        FolderFile.Write(path, bytes, isDurable: true);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => FolderFile.Append(path, bytes);

    public void Move(string from, string to) => FolderFile.Move(from, to);

    public void Delete(string path) => FolderFile.Delete(path);

    public void Flush() => FolderFile.FlushFolder(Root);

    public IReadOnlyList<string> List() => [.. Directory.EnumerateFiles(Root).Order(StringComparer.Ordinal)];
}
