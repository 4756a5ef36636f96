using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>Refuses every change from a chosen one on, as a full disk does. A refused write leaves half a file.</summary>
internal sealed class FailingFileSystem(IFileSystem inner) : IFileSystem
{
    public int ChangesLeft { get; set; } = int.MaxValue;

    public string Root => inner.Root;

    public bool Exists(string path) => inner.Exists(path);

    public long Length(string path) => inner.Length(path);

    public byte[] Read(string path) => inner.Read(path);

    public IReadOnlyList<string> List() => inner.List();

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        inner.Write(path, ChangesLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
        Change();
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Change();
        inner.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        Change();
        inner.Move(from, to);
    }

    public void Delete(string path)
    {
        Change();
        inner.Delete(path);
    }

    private void Change()
    {
        if (--ChangesLeft < 0)
            throw new IOException("No space left on device");
    }
}
