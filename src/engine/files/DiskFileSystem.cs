namespace Threescore.Engine;

/// <summary>A data folder on disk, whose files are only ever plain files of the folder itself (see <see cref="FolderFile"/>).</summary>
public sealed class DiskFileSystem(string root) : IFileSystem
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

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

    // A rename replaces a link at the new name, and does not write through it.
    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IReadOnlyList<string> List() => [.. Directory.EnumerateFiles(Root).Order(StringComparer.Ordinal)];
}
