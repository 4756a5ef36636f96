namespace Threescore.Engine;

/// <summary>Why saves cannot be kept, in the few kinds that a player can do something about.</summary>
public enum EDiskFailure
{
    None,
    Full,

    /// <summary>Read-only, or no permission.</summary>
    NotAllowed,
    Other,

    /// <summary>Saves that are there could not be read, so none is written over them.</summary>
    Unreadable,
}
