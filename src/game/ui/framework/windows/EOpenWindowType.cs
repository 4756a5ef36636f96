namespace Torvane.Windows;

/// <summary>What opening a window does to the stack first.</summary>
public enum EOpenWindowType
{
    Default,
    RemoveCurrent,
    ClearStack,
}
