namespace Threescore.Engine;

/// <summary>A mistake in the content, told in one line with its file and entry.</summary>
public sealed class ContentException(string file, string entry, string problem)
    : Exception(entry.Length == 0 ? $"content/{file}: {problem}" : $"content/{file}, {entry}: {problem}")
{
    public string File => file;
    public string Entry => entry;
}
