using System.Text.Json;

namespace Threescore.Engine;

/// <summary>A piece of JSON that remembers where it was written.</summary>
internal readonly record struct LayoutValue(JsonElement Json, string File, string Entry)
{
    public bool IsNull => Json.ValueKind == JsonValueKind.Null;
    public bool IsMap => Json.ValueKind == JsonValueKind.Object;
    public bool IsList => Json.ValueKind == JsonValueKind.Array;
    public string? Word => Json.ValueKind == JsonValueKind.String ? Json.GetString() : null;

    public List<(string Key, LayoutValue Value)> Entries()
    {
        var (file, prefix) = (File, Entry.Length == 0 ? "" : Entry + ".");
        return IsMap
            ? [.. Json.EnumerateObject().Select(entry => (entry.Name, new LayoutValue(entry.Value, file, prefix + entry.Name)))]
            : throw Mistake("expected { ... }");
    }

    public List<LayoutValue> Items()
    {
        var (file, entry) = (File, Entry);
        return IsList
            ? [.. Json.EnumerateArray().Select((item, index) => new LayoutValue(item, file, $"{entry}[{index}]"))]
            : throw Mistake("expected [ ... ]");
    }

    public ContentException Mistake(string problem) => new(File, Entry, problem);
}

/// <summary>A component of a node, with the place where it was last named.</summary>
internal sealed record LayoutComponent(LayoutValue Source, OrderedDictionary<string, LayoutValue> Settings);

/// <summary>An object of a template, with the styles and templates it uses merged in.</summary>
internal sealed class LayoutNode
{
    public Dictionary<string, LayoutValue> Placement { get; } = [];
    public Dictionary<string, LayoutValue> Parameters { get; } = [];
    public OrderedDictionary<string, LayoutComponent> Components { get; } = [];
    public OrderedDictionary<string, LayoutNode> Children { get; } = [];
}
