/*
 * Turns the JSON under the layouts folder into templates, by name and on demand. Load finds the
 * key's file in the path index, has a LayoutMerger lay it and all that it uses over an empty node,
 * and keeps the template for later calls. The path index, palette and styles are each read on
 * first use, and parsed files are shared through one cache.
 */
using System.Text.Json;

namespace Threescore.Engine;

/// <summary>The templates, styles and palette under content/layouts. The format is described in docs/layouts.md.</summary>
public sealed class LayoutLibrary : ITemplateLoader
{
    private const string Folder = "layouts";
    private const string PalettePath = "layouts/palette.json";
    private const string StylesSuffix = ".styles.json";

    private readonly Runtime _runtime;
    private readonly Lazy<Dictionary<string, string>> _paths;
    private readonly Lazy<Dictionary<string, Color>> _palette;
    private readonly Lazy<Dictionary<string, LayoutValue>> _styles;
    private readonly Dictionary<string, LayoutValue> _files = [];
    private readonly Dictionary<string, ITemplate> _templates = [];

    internal LayoutLibrary(Runtime runtime)
    {
        _runtime = runtime;
        // The palette and style files are left out, or their names would count as templates.
        _paths = new(() => ContentIndex.ByName(Files.Where(path => path != PalettePath && !IsStyles(path)), ".json"));
        _palette = new(ReadPalette);
        _styles = new(ReadStyles);
    }

    public ComponentTypes Components { get; } = new();
    public IReadOnlyCollection<string> Keys => _paths.Value.Keys;
    public IReadOnlyDictionary<string, Color> Palette => _palette.Value;

    private IReadOnlyList<string> Files => _runtime.Content.List(Folder);

    public ITemplate? Load(string key)
    {
        // For an unknown key the first lookup has left the template null, so null is what the
        // caller gets.
        if (_templates.TryGetValue(key, out var template) || !_paths.Value.TryGetValue(key, out var path))
            return template;

        var root = new LayoutNode();
        // Each load needs its own merger, because a merge that throws leaves names in the merger's
        // set. It also throws before the template is stored, so the next Load tries again.
        new LayoutMerger(Components, FindUsable).Merge(root, Read(path));
        return _templates[key] = new LayoutTemplate(_runtime, key, root);
    }

    private static bool IsStyles(string path) => path.EndsWith(StylesSuffix, StringComparison.Ordinal);

    /// <summary>
    /// Styles and templates share one set of names. Reading the styles refuses a clash, so looking
    /// there first hides no template.
    /// </summary>
    private LayoutValue? FindUsable(string name) =>
        _styles.Value.TryGetValue(name, out var style) ? style : _paths.Value.TryGetValue(name, out var path) ? Read(path) : null;

    private LayoutValue Read(string path) => _files.TryGetValue(path, out var file)
        ? file
        : _files[path] = new LayoutValue(_runtime.Content.ReadJson<JsonElement>(path), path, "");

    private Dictionary<string, Color> ReadPalette()
    {
        var palette = new Dictionary<string, Color>();
        // Without a palette file the palette is empty, which is no mistake.
        foreach (var (name, value) in _runtime.Content.Exists(PalettePath) ? Read(PalettePath).Entries() : [])
            palette[name] = Color.TryParse(value.Word, out var color) ? color : throw value.Mistake("expected a colour like #RRGGBB");
        return palette;
    }

    private Dictionary<string, LayoutValue> ReadStyles()
    {
        var styles = new Dictionary<string, LayoutValue>();
        foreach (var (name, style) in Files.Where(IsStyles).SelectMany(path => Read(path).Entries()))
        {
            // After a clash with a template, the out variable holds that template's path.
            // Otherwise it is null, and the message names the file that defined the style first.
            if (_paths.Value.TryGetValue(name, out var template) || !styles.TryAdd(name, style))
                throw style.Mistake($"the name is taken by content/{template ?? styles[name].File}");
        }

        return styles;
    }
}
