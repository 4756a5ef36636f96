namespace Threescore.Engine;

/// <summary>Keeps the label on its object showing the text of a key in the selected locale.</summary>
public sealed class LocalizedText : Behaviour
{
    private object?[] _shownArguments = [];

    /// <summary>Takes effect on <see cref="RefreshText"/>, as do the arguments.</summary>
    public string? Key { get; set; }

    public IReadOnlyList<string> Arguments { get; set; } = [];

    private Localizer Localization => Object.Scene.Runtime.Localization;

    public void RefreshText()
    {
        _shownArguments = [.. Arguments];
        Deliver();
    }

    protected override void OnCreate()
    {
        Localization.LocaleChanged += Deliver;
        RefreshText();
    }

    protected override void OnDestroy() => Localization.LocaleChanged -= Deliver;

    private void Deliver()
    {
        if (Key is not null)
            Object.Get<Label>().Text = Localization.Get(Key, _shownArguments);
    }
}
