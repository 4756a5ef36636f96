namespace Threescore.Desktop;

/// <summary>Something outside the game keeps it from running. The message tells the player what to do.</summary>
internal sealed class HostException(string message) : Exception(message);
