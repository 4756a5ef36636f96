using Microsoft.Win32.SafeHandles;

namespace Threescore.Desktop;

/// <summary>The player's data folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "threescore.lock";

    private readonly SafeFileHandle _lock;

    public DataFolder(string path)
    {
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            new FileStream(Path.Combine(Root, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            _lock = TakeLock(Root);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Cannot write to the data folder '{path}'. Make it writable, or name another with --data-dir.");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Threescore");

    public string Root { get; }

    public void Dispose() => _lock.Dispose();

    // The lock is the open handle, not the file, so a crash leaves nothing to clear away.
    private static SafeFileHandle TakeLock(string root) => FolderFile.Hold(Path.Combine(root, LockName))
        ?? throw new HostException($"The game is already running on '{root}'. Close it, or name another folder with --data-dir.");
}
