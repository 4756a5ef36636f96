/*
 * Serves files below a root folder, joining each relative path to it and reading from disk at each
 * call.
 */
namespace Threescore.Engine;

/// <summary>Content in a folder on disk.</summary>
public sealed class FolderContent(string root) : IContent
{
    /// <summary>The content that the build puts beside the executable.</summary>
    public static FolderContent Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] Read(string path)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Callers such as Animator.WarmUp need then catch only one kind of exception.
            throw new ContentException(path, "", "the file is missing or cannot be read");
        }
    }

    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];

        // Paths are relative to the root, not to the folder asked for, so each can go straight to
        // Read. Sorting removes the file system's own order.
        return
        [
            .. Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
