using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>A data folder that refuses the changes it is told to, as a full or shut disk does, and the reads it is told to.</summary>
public abstract class RefusingFileSystem(IFileSystem inner) : IFileSystem
{
    public string Root => inner.Root;

    public bool Exists(string path) => inner.Exists(path);

    public long Length(string path) => inner.Length(path);

    public byte[] Read(string path) => ReadRefusalOf(path) is { } refusal ? throw refusal : inner.Read(path);

    public IReadOnlyList<string> List() => inner.List();

    /// <summary>A refused write still leaves what <see cref="Torn"/> keeps of the bytes, as a disk that fills up halfway does.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var refusal = RefusalOf(path);
        inner.Write(path, refusal is null ? bytes : Torn(bytes));
        if (refusal is not null)
            throw refusal;
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        ThrowIfRefused(path);
        inner.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        ThrowIfRefused(to);
        inner.Move(from, to);
    }

    public void Delete(string path)
    {
        ThrowIfRefused(path);
        inner.Delete(path);
    }

    public void Flush() => inner.Flush();

    /// <summary>The error for a change to a file, or null to let it through.</summary>
    protected abstract Exception? RefusalOf(string path);

    /// <summary>The error for a read of a file, or null to let it through.</summary>
    protected virtual Exception? ReadRefusalOf(string path) => null;

    protected virtual ReadOnlySpan<byte> Torn(ReadOnlySpan<byte> bytes) => [];

    private void ThrowIfRefused(string path)
    {
        if (RefusalOf(path) is { } refusal)
            throw refusal;
    }
}
