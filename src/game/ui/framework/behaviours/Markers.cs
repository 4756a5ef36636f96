namespace Torvane.Widgets;

/// <summary>A designer's remark on an object of a layout.</summary>
public sealed class Note : Behaviour
{
    public string Text { get; set; } = "Your note here!";
}

/// <summary>A designer's name and hue for an object; the game reads neither.</summary>
public sealed class SideMark : Behaviour
{
    public string Name { get; set; } = "";
    public float Hue { get; set; }
}

/// <summary>Marks where a language is chosen.</summary>
public sealed class ChoiceLanguageBehaviour : Behaviour;
