namespace Threescore.Engine;

/// <summary>A scene object's place in the tree and in space.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];

    public SceneObject Object { get; private set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Whether it or anything below it has changed since the stage last placed it.</summary>
    internal bool IsStale { get; set; } = true;

    /// <summary>What the stage worked out for it when it last placed it; none before.</summary>
    internal PlaceMemo? PlaceMemo { get; set; }

    public virtual Vector3 LocalPosition { get; set => SetDrawn(ref field, value); }
    public virtual Quaternion LocalRotation { get; set => SetDrawn(ref field, value); } = Quaternion.Identity;
    public virtual Vector3 LocalScale { get; set => SetDrawn(ref field, value); } = Vector3.One;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The place among the parent's children; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
            Invalidate();
        }
    }

    private List<Transform> Siblings => Parent?._children ?? Object.Scene.RootTransforms;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Becomes the last child of another parent, keeping the local values.</summary>
    public void SetParent(Transform? parent)
    {
        if (Object.IsDestroyed)
            return;
        Detach();
        Object.MoveTo(parent?.Object.Scene ?? Object.Scene);
        Attach(Object, parent);
        Object.Refresh();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>The descendant at a path of names such as "Header/Title".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Object.Name == name);
        return found;
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
        OnParentChanged();
        parent?.OnChildrenChanged();
        MarkDisplaced();
        Invalidate();
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        Parent?.MarkStale();
        Parent = null;
        Invalidate();
    }

    /// <summary>
    /// Has the stage place it anew, and not look for it where it lay in the last layout: it was not shown there, or
    /// not under this parent.
    /// </summary>
    internal void MarkDisplaced()
    {
        MarkStale();
        PlaceMemo?.Offset = -1;
    }

    /// <summary>Has the stage place it and its ancestors anew, whose layout may depend on it.</summary>
    internal void MarkStale()
    {
        // Up to the root each time: a stale descendant of a fresh ancestor is left where the stage passes nothing by.
        for (var transform = this; transform is not null; transform = transform.Parent)
            transform.IsStale = true;
    }

    internal void NotifyActiveChanged() => OnActiveChanged();

    /// <summary>Sets a value that shows on the screen, which then is drawn again if the value differs.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    // A transform that is not yet in a scene is drawn nowhere.
    private void Invalidate()
    {
        MarkStale();
        Object?.Scene.Runtime.Stage.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went or moved among its siblings.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The object became active or inactive in the hierarchy.</summary>
    protected virtual void OnActiveChanged() { }
}
