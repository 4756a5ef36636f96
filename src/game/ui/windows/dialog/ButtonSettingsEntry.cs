namespace Ui;

/// <summary>One button of a message dialog. Its callback closes the dialog itself, if it should close.</summary>
/// <remarks>
/// A class: lists and loops of classes share code compiled ahead of time, where those of a struct of the game's would
/// be compiled in the frame that opens the first dialog.
/// </remarks>
public sealed class ButtonSettingsEntry(string background, string localizationKey, Color color, Action? callback)
{
    public string LocalizationKey = localizationKey;

    /// <summary>The icon id of the button's picture.</summary>
    public string Background = background;

    /// <summary>The colour of the text.</summary>
    public Color Color = color;

    public Action? Callback = callback;

    /// <summary>A button of text alone, in a row of its own.</summary>
    public bool IsInvisible;

    /// <summary>Milliseconds before the button shows.</summary>
    public int Delay;

    public ButtonSettingsEntry(string background, string localizationKey, Action? callback)
        : this(background, localizationKey, Color.White, callback)
    {
    }
}
