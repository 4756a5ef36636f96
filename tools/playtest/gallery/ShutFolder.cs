namespace Threescore.Playtest;

/// <summary>A data folder that can be made to refuse every change, as a full disk does, to show what the player then sees.</summary>
internal sealed class ShutFolder(IFileSystem inner) : RefusingFileSystem(inner)
{
    private const int NoSpace = 28;

    public bool IsShut { get; set; }

    protected override Exception? RefusalOf(string path) => IsShut ? new IOException("No space left on device", NoSpace) : null;
}
