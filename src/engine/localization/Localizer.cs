using System.Globalization;

namespace Threescore.Engine;

/// <summary>The string tables, one per locale, and the selected locale, which dates and numbers follow too.</summary>
public sealed class Localizer
{
    public const string FallbackCode = "en";

    private readonly IContent _content;
    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];
    private readonly HashSet<string> _reported = [];

    public Localizer(IContent content, string wantedCode)
    {
        _content = content;
        Available = [.. content.List("text").Where(IsTable).Select(path => new Locale(Path.GetFileNameWithoutExtension(path)))];
        var language = wantedCode.Split('-', '_', '.')[0];
        Selected = Find(wantedCode) ?? Find(language) ?? new Locale(FallbackCode);
    }

    public event Action? LocaleChanged;

    public IReadOnlyList<Locale> Available { get; }

    public Locale Selected
    {
        get;
        set
        {
            field = value;
            CultureInfo.CurrentCulture = value.Culture;
            LocaleChanged?.Invoke();
        }
    }

    public bool Has(string key) => Lookup(key) is not null;

    /// <summary>The text of a key with its arguments put in. A key without a text is reported once and shown as it is.</summary>
    public string Get(string? key, params ReadOnlySpan<object?> arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (Lookup(key) is not { } text)
            return Report(key, $"There is no text \"{key}\".", key);
        if (arguments.IsEmpty)
            return text;

        try
        {
            return string.Format(Selected.Culture, text, arguments);
        }
        catch (FormatException)
        {
            return Report(key, $"The text \"{key}\" does not fit its {arguments.Length} arguments.", text);
        }
    }

    /// <summary>A locale's own texts by key.</summary>
    public IReadOnlyDictionary<string, string> Table(string code)
    {
        if (_tables.TryGetValue(code, out var table))
            return table;
        var path = $"text/{code}.json";
        return _tables[code] = _content.Exists(path) ? _content.ReadJson<Dictionary<string, string>>(path) : [];
    }

    private static bool IsTable(string path) => path.EndsWith(".json", StringComparison.Ordinal);

    private Locale? Find(string code) => Available.FirstOrDefault(locale => locale.Code.Equals(code, StringComparison.OrdinalIgnoreCase));

    private string? Lookup(string key) => Table(Selected.Code).GetValueOrDefault(key) ?? Table(FallbackCode).GetValueOrDefault(key);

    private string Report(string key, string problem, string shown)
    {
        if (_reported.Add(key))
            Log.Fault(problem);
        return shown;
    }
}
