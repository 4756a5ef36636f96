namespace Threescore.Engine;

/// <summary>The player's data folder. Paths are whole ones that begin with <see cref="Root"/>; failures are IO exceptions.</summary>
public interface IFileSystem
{
    /// <summary>The folder's path, without a trailing separator.</summary>
    string Root { get; }

    bool Exists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file and returns once its bytes are on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file if it exists.</summary>
    void Delete(string path);

    /// <summary>Returns once the names that were made, moved or deleted so far are on the disk as well.</summary>
    void Flush();

    /// <summary>The paths of the folder's own files, in ordinal order.</summary>
    IReadOnlyList<string> List();

    /// <summary>The path of a file in the folder.</summary>
    string PathOf(string name) => Path.Combine(Root, name);
}
