/*
 * Instantiates a node tree in two passes that share one list. Build walks the tree depth first,
 * creates and places each object, adds its components and queues each with the reader of its
 * object; Instantiate then configures them in that order. The root stays dormant until both passes
 * have succeeded, and a ContentException in either destroys it.
 */
namespace Threescore.Engine;

/// <summary>Builds the objects of a layout: all of them first, then their settings, so that a reference may point anywhere.</summary>
internal sealed class LayoutTemplate(Runtime runtime, string key, LayoutNode rootNode) : ITemplate
{
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = SceneObject.CreateDormant(key, parent, new RectTransform());
        try
        {
            var components = new List<(Behaviour Behaviour, LayoutComponent Layout, ValueReader Reader)>();
            Build(rootNode, new ValueReader(runtime, root, root, rootNode.Parameters, null), components);
            foreach (var (behaviour, layout, reader) in components)
                reader.Configure(behaviour, layout);
        }
        catch (ContentException)
        {
            root.Destroy();
            throw;
        }

        root.Wake();
        return root;
    }

    private void Build(LayoutNode node, ValueReader reader, List<(Behaviour, LayoutComponent, ValueReader)> components)
    {
        var target = reader.Target;
        Placement.Apply(node.Placement, reader);
        foreach (var (type, layout) in node.Components)
        {
            var behaviour = runtime.Layouts.Components.Create(type) ?? throw layout.Source.Mistake($"there is no component \"{type}\"");
            // Checked before Add, so the search can only find a graphic that an earlier component
            // of this node brought.
            if (behaviour is Graphic && target.Find<Graphic>() is { } other)
                throw layout.Source.Mistake($"the object already draws a {other.GetType().Name}; give the {type} a child of its own");
            components.Add((target.Add(behaviour), layout, reader));
        }

        // The child's reader keeps this one as its outer reader, so a name that the child's
        // parameters lack is still found further up.
        foreach (var (name, child) in node.Children)
            Build(child, reader.For(new SceneObject(name, target.Transform, new RectTransform()), child.Parameters), components);
    }
}
