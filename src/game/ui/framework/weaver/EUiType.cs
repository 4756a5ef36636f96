namespace Ecs.Weaver;

/// <summary>The kind of a UI element.</summary>
public enum EUiType
{
    Window,
    Panel,
    Button,
    Icon,
    Label,
    Element,
    Toggle,
}
