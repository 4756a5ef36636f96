namespace Threescore.Engine;

/// <summary>Why the disk refused a write, in the few kinds that a player can do something about.</summary>
public enum EDiskFailure
{
    None,
    Full,

    /// <summary>Read-only, or no permission.</summary>
    NotAllowed,
    Other,
}
