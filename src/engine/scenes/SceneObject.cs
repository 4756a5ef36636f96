namespace Threescore.Engine;

/// <summary>A named node of a scene: a transform and the behaviours on it.</summary>
public sealed class SceneObject
{
    private readonly List<Behaviour> _components = [];
    private bool _isDormant;

    /// <summary>Makes an object under a parent, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, parent?.Object.Scene ?? Runtime.Current.Scenes.Active, parent, transform, isDormant: false)
    {
    }

    internal SceneObject(string name, Scene scene, Transform? parent, Transform? transform, bool isDormant)
    {
        Name = name;
        Scene = scene;
        InstanceId = scene.Runtime.Scenes.NextInstanceId();
        _isDormant = isDormant || parent is { Object._isDormant: true };
        Transform = transform ?? new Transform();
        Transform.Attach(this, parent);
        Refresh();
    }

    public string Name { get; set; }
    public int InstanceId { get; }
    public Scene Scene { get; private set; }
    public Transform Transform { get; }
    public IReadOnlyList<Behaviour> Components => _components;

    /// <summary>The object's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Counts the changes to its behaviours that may alter how its graphic draws.</summary>
    internal int DrawnVersion { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Makes an object whose behaviours, and those of the children made under it, are not called before <see cref="Wake"/>:
    /// a template is built whole, with its references set, before any of it runs.
    /// </summary>
    public static SceneObject CreateDormant(string name, Transform? parent = null, Transform? transform = null) =>
        new(name, parent?.Object.Scene ?? Runtime.Current.Scenes.Active, parent, transform, isDormant: true);

    public void Wake()
    {
        var tree = new List<SceneObject>();
        Collect(tree);
        foreach (var member in tree)
            member._isDormant = false;
        foreach (var member in tree)
            member.ForEachComponent(static component => component.Create());
        Refresh();
    }

    public void SetActive(bool isActive)
    {
        if (isActive != IsActive)
            Transform.MarkDisplaced();
        IsActive = isActive;
        Refresh();
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T component) where T : Behaviour
    {
        component.Object = this;
        _components.Add(component);
        Invalidate();
        if (!_isDormant)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Destroys one component at once.</summary>
    public void Remove(Behaviour component)
    {
        if (!_components.Remove(component))
            return;
        component.Destroy();
        Invalidate();
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The components of this object and its descendants, active or not, depth first.</summary>
    public List<T> FindInChildren<T>() where T : class
    {
        var tree = new List<SceneObject>();
        Collect(tree);
        return [.. tree.SelectMany(member => member._components).OfType<T>()];
    }

    /// <summary>Destroys the object and its descendants at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();

        ForEachComponent(static component => component.Destroy());
        foreach (var child in Transform.Children.ToArray())
            child.Object.Destroy();
        Transform.Detach();
    }

    public override string ToString() => Name;

    /// <summary>Has the canvas drawn again, and this object's graphic drawn anew.</summary>
    internal void Invalidate()
    {
        DrawnVersion++;
        Transform.MarkStale();
        Scene.Runtime.Stage.Invalidate();
    }

    internal void MoveTo(Scene scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Object.MoveTo(scene);
    }

    internal void Refresh()
    {
        var isActive = IsActive && !_isDormant && !IsDestroyed && (Transform.Parent?.Object.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        Transform.MarkDisplaced();
        Scene.Runtime.Stage.Invalidate();
        Transform.NotifyActiveChanged();
        ForEachComponent(static component => component.Refresh());
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Refresh();
    }

    // By index, because a callback may add a component.
    private void ForEachComponent(Action<Behaviour> action)
    {
        for (var i = 0; i < _components.Count; i++)
            action(_components[i]);
    }

    private void Collect(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in Transform.Children)
            child.Object.Collect(tree);
    }
}
