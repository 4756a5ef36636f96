namespace Threescore.Engine;

/// <summary>The keys that edit text.</summary>
public enum EKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
