namespace Ui.Tutorial;

/// <summary>Which of the tutorial's two speakers is showing.</summary>
public enum ETutorialCharacterPosition
{
    None,
    Left,
    Right,
}
