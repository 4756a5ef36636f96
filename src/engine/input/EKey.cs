namespace Threescore.Engine;

/// <summary>The keys that a host passes on: those that edit text, and those the game answers.</summary>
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
    Space,
}
