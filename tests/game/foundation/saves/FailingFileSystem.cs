using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>
/// Refuses every change from a chosen one on, as a full disk does, and every change to the files it is told to, as a disk
/// does that has no room for a large file. A refused write leaves half a file.
/// </summary>
internal sealed class FailingFileSystem(IFileSystem inner) : RefusingFileSystem(inner)
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>Whether changes to a file are refused, however many are left.</summary>
    public Func<string, bool> IsBlocked { get; set; } = _ => false;

    /// <summary>The error that reading a file throws, as the system words it; null when it may be read.</summary>
    public Func<string, Exception?> ReadRefusal { get; set; } = _ => null;

    /// <summary>The error that a refused change throws, as the system words it for the file.</summary>
    public Func<string, Exception> Refusal { get; set; } = path => new IOException($"No space left on device : '{path}'", 28);

    /// <summary>The files that changes were refused for, in order.</summary>
    public List<string> Refused { get; } = [];

    protected override Exception? RefusalOf(string path)
    {
        if (!IsBlocked(path) && --ChangesLeft >= 0)
            return null;
        Refused.Add(path);
        return Refusal(path);
    }

    protected override Exception? ReadRefusalOf(string path) => ReadRefusal(path);

    protected override ReadOnlySpan<byte> Torn(ReadOnlySpan<byte> bytes) => bytes[..(bytes.Length / 2)];
}
