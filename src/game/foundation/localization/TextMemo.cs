namespace Ecs.Localization;

/// <summary>
/// Texts that are asked for again and again, each made once by its key for the selected locale and made anew after the
/// locale has changed. The texts of a key must depend on nothing but the key and the locale.
/// </summary>
public sealed class TextMemo<TKey>(Localizer localization, Func<TKey, string> make) where TKey : notnull
{
    private readonly Dictionary<TKey, string> _texts = [];
    private Locale? _locale;

    public string this[TKey key]
    {
        get
        {
            if (_locale != localization.Selected)
            {
                _texts.Clear();
                _locale = localization.Selected;
            }

            if (!_texts.TryGetValue(key, out var text))
                _texts[key] = text = make(key);
            return text;
        }
    }
}
