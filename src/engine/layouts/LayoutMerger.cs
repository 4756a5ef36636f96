/*
 * Builds up a node by laying pieces of JSON over it, where the later piece wins setting by
 * setting. Merge first takes in what "use" names, through Use and back into Merge, and only then
 * the node's own entries, which is how a layout overrides what it uses. Children are merged by the
 * same recursion.
 */
namespace Threescore.Engine;

/// <summary>Lays a node's JSON over what is known of the node: first all that it uses, in order, then its own entries.</summary>
internal sealed class LayoutMerger(ComponentTypes types, Func<string, LayoutValue?> findUsable)
{
    /// <summary>
    /// The names being merged at this moment, which stops endless recursion. If a uses b and b uses
    /// a, loading a adds b, then a, and fails on the second b. Using a style twice in a row is
    /// allowed, as each name is removed once merged.
    /// </summary>
    private readonly HashSet<string> _using = [];

    public void Merge(LayoutNode node, LayoutValue source)
    {
        var entries = source.Entries();
        foreach (var (_, used) in entries.Where(entry => entry.Key == "use"))
        {
            foreach (var name in used.IsList ? used.Items() : [used])
                Use(node, name);
        }

        foreach (var (key, value) in entries.Where(entry => entry.Key != "use"))
        {
            // A key with a capital from A to Z names a component. Whatever is left goes to the
            // placement unchecked.
            if (key == "children")
                value.Entries().ForEach(child => MergeChild(node, child.Key, child.Value));
            else if (key == "with")
                value.Entries().ForEach(parameter => node.Parameters[parameter.Key] = parameter.Value);
            else if (key is [>= 'A' and <= 'Z', ..])
                MergeComponent(node, key, value);
            else
                node.Placement[key] = value;
        }
    }

    private void Use(LayoutNode node, LayoutValue reference)
    {
        var name = reference.Word ?? throw reference.Mistake("expected the name of a style or template");
        var used = findUsable(name) ?? throw reference.Mistake($"there is no style or template \"{name}\"");
        if (!_using.Add(name))
            throw reference.Mistake($"\"{name}\" uses itself");
        Merge(node, used);
        _using.Remove(name);
    }

    private void MergeChild(LayoutNode parent, string path, LayoutValue source)
    {
        // For "a/b/c", a and b must already exist, and only c may be new.
        var names = path.Split('/');
        foreach (var name in names[..^1])
            parent = parent.Children.GetValueOrDefault(name) ?? throw source.Mistake($"there is no child \"{name}\"");

        // Null takes away a child that a used template brought in.
        if (source.IsNull)
        {
            parent.Children.Remove(names[^1]);
            return;
        }

        // An existing child keeps its place in the order and what it already holds.
        parent.Children.TryAdd(names[^1], new LayoutNode());
        Merge(parent.Children[names[^1]], source);
    }

    private void MergeComponent(LayoutNode node, string type, LayoutValue source)
    {
        if (source.IsNull)
        {
            node.Components.Remove(type);
            return;
        }

        // Earlier settings are carried over, while the source becomes the latest place that named
        // the component.
        var settings = node.Components.GetValueOrDefault(type)?.Settings ?? new(StringComparer.OrdinalIgnoreCase);
        node.Components[type] = new LayoutComponent(source, settings);
        // A bare value stands for the main setting, so "Label": "Hi" sets Text to "Hi". For a type
        // without one, Entries throws unless the value is a map.
        foreach (var (name, value) in !source.IsMap && types.MainSetting(type) is { } main ? [(main, source)] : source.Entries())
            settings[name] = value;
    }
}
