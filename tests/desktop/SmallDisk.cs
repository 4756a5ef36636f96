using System.Diagnostics;

namespace Threescore.Desktop.Tests;

/// <summary>A tmpfs of a few megabytes mounted on a folder, to be filled up or shut under the game.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const int ChunkBytes = 64 << 10;

    public SmallDisk(string folder, int megabytes)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", Folder))
            throw new InvalidOperationException($"Could not mount a tmpfs on {Folder}.");
    }

    public string Folder { get; }

    private string Filler => Path.Combine(Folder, "filler");

    /// <summary>Writes a file as long as there is room for it.</summary>
    public void Fill()
    {
        // Unbuffered, so that the write that finds the disk full is this one and not the closing of the file.
        using var file = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[ChunkBytes];
        try
        {
            while (true)
                file.Write(chunk);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Filler);

    /// <summary>
    /// Forbids or allows making, renaming and deleting files in the folder, whoever asks: a read-only remount
    /// would be refused while the game holds files open, and root may write where permissions say no.
    /// </summary>
    public void Shut(bool isShut)
    {
        if (!Run("chattr", isShut ? "+i" : "-i", Folder))
            throw new InvalidOperationException($"Could not change the attributes of {Folder}.");
    }

    public void Dispose()
    {
        Run("chattr", "-i", Folder);
        Run("umount", "-l", Folder);
        Directory.Delete(Folder);
    }

    public static bool Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
