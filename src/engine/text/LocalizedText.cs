namespace Threescore.Engine;

/// <summary>Keeps the label on its object showing the text of a key in the selected locale.</summary>
public sealed class LocalizedText : Behaviour
{
    [LayoutField] private Label _label = null!;
    private object?[] _arguments = [];

    /// <summary>The key that is shown from the start, or the last one given to <see cref="Show"/>.</summary>
    public string? Key { get; set; }

    private Localizer Localizer => Object.Scene.Runtime.Localization;

    public void Show(string key, params ReadOnlySpan<string> arguments)
    {
        Key = key;
        _arguments = [.. arguments];
        Translate();
    }

    protected override void OnCreate()
    {
        _label ??= Object.Get<Label>();
        Localizer.LocaleChanged += Translate;
        Translate();
    }

    protected override void OnDestroy() => Localizer.LocaleChanged -= Translate;

    private void Translate()
    {
        if (Key is not null)
            _label.Text = Localizer.Get(Key, _arguments);
    }
}
