namespace Threescore.Engine;

/// <summary>The read-only files that ship with the game. Paths are relative and use "/".</summary>
public interface IContent
{
    bool Exists(string path);

    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    byte[] Read(string path);

    /// <summary>Every file under a folder, at any depth, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
