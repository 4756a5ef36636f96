using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>Refuses every change from a chosen one on, as a full disk does. A refused write leaves half a file.</summary>
internal sealed class FailingFileSystem(IFileSystem inner) : IFileSystem
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>The error that a refused change throws, as the system words it for the file.</summary>
    public Func<string, Exception> Refusal { get; set; } = path => new IOException($"No space left on device : '{path}'", 28);

    /// <summary>The files that changes were refused for, in order.</summary>
    public List<string> Refused { get; } = [];

    public string Root => inner.Root;

    public bool Exists(string path) => inner.Exists(path);

    public long Length(string path) => inner.Length(path);

    public byte[] Read(string path) => inner.Read(path);

    public IReadOnlyList<string> List() => inner.List();

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        inner.Write(path, ChangesLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
        Change(path);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Change(path);
        inner.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        Change(to);
        inner.Move(from, to);
    }

    public void Delete(string path)
    {
        Change(path);
        inner.Delete(path);
    }

    private void Change(string path)
    {
        if (--ChangesLeft >= 0)
            return;
        Refused.Add(path);
        throw Refusal(path);
    }
}
