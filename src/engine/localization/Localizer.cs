using System.Globalization;

namespace Threescore.Engine;

/// <summary>The string tables, one per locale, and the selected locale, which dates and numbers follow too.</summary>
public sealed class Localizer
{
    public const string FallbackCode = "en";

    // Each table says how its language writes numbers, since the system may know no culture but the invariant one.
    private const string ThousandsKey = "Number.Thousands";
    private const string DecimalKey = "Number.Decimal";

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
            Culture = CultureOf(value);
            CultureInfo.CurrentCulture = Culture;
            LocaleChanged?.Invoke();
        }
    }

    /// <summary>The selected locale's culture, writing numbers as its table says: 1,200.5 or 1 200,5.</summary>
    public CultureInfo Culture { get; private set; } = CultureInfo.InvariantCulture;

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
            return string.Format(Culture, text, arguments);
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

    private CultureInfo CultureOf(Locale locale)
    {
        var culture = (CultureInfo)locale.Culture.Clone();
        IReadOnlyDictionary<string, string> table;
        try
        {
            table = Table(locale.Code);
        }
        catch (ContentException)
        {
            // Reported, with its file and line, by the first text that is looked up.
            return culture;
        }

        culture.NumberFormat.NumberGroupSeparator = table.GetValueOrDefault(ThousandsKey) ?? culture.NumberFormat.NumberGroupSeparator;
        culture.NumberFormat.NumberDecimalSeparator = table.GetValueOrDefault(DecimalKey) ?? culture.NumberFormat.NumberDecimalSeparator;
        return culture;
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
