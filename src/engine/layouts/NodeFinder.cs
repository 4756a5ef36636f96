namespace Threescore.Engine;

/// <summary>Resolves the names by which the objects of a template refer to each other.</summary>
internal static class NodeFinder
{
    public static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Transform)) || type.IsAssignableTo(typeof(Behaviour));

    /// <summary>The object, its transform or its component, whichever the type asks for.</summary>
    public static object? PartOf(SceneObject target, Type type) =>
        type == typeof(SceneObject) ? target
        : type.IsInstanceOfType(target.Transform) ? target.Transform
        : target.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>"." is the object itself. A path of names is looked for below it, then below each ancestor in turn.</summary>
    public static SceneObject? Find(SceneObject from, SceneObject root, string path)
    {
        if (path == ".")
            return from;

        for (var scope = from; ; scope = scope.Transform.Parent!.Object)
        {
            var found = path.Split('/').Aggregate((SceneObject?)scope, (parent, name) => parent is null ? null : Below(parent, name));
            if (found is not null || scope == root)
                return found;
        }
    }

    /// <summary>The nearest descendant of a name.</summary>
    public static SceneObject? Below(SceneObject parent, string name)
    {
        var queue = new Queue<Transform>(parent.Transform.Children);
        while (queue.TryDequeue(out var next))
        {
            if (next.Object.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return next.Object;
            foreach (var child in next.Children)
                queue.Enqueue(child);
        }

        return null;
    }
}
