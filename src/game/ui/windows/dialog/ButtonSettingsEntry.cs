namespace Ui;

/// <summary>One button of a message dialog, copied wherever it is handed on. Its callback closes the dialog itself, if it should close.</summary>
public record struct ButtonSettingsEntry
{
    public string LocalizationKey;

    /// <summary>The icon id of the button's picture.</summary>
    public string Background;

    /// <summary>The colour of the text.</summary>
    public Color Color;

    public Action? Callback;

    /// <summary>A button of text alone, in a row of its own.</summary>
    public bool IsInvisible;

    /// <summary>Milliseconds before the button shows.</summary>
    public int Delay;

    public ButtonSettingsEntry(string background, string localizationKey, Color color, Action? callback)
    {
        Background = background;
        LocalizationKey = localizationKey;
        Callback = callback;
        Color = color;
    }

    public ButtonSettingsEntry(string background, string localizationKey, Action? callback)
        : this(background, localizationKey, Color.White, callback)
    {
    }
}
