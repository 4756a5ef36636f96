namespace Threescore.Engine;

/// <summary>A component of a scene object. It is called every frame only if it implements one of the update interfaces.</summary>
public abstract class Behaviour
{
    private bool _isEnabled = true;
    private bool _isCreated;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on an object that is active with all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The phases whose lists hold this behaviour, a bit each.</summary>
    internal int Phases { get; set; }

    /// <summary>The phases, a bit each, whose interface the behaviour has but for which it never has anything to do.</summary>
    /// <remarks>Asked each time the behaviour begins to run: it keeps out of those phases' lists.</remarks>
    internal virtual int IdlePhases => 0;

    /// <summary>Called once, active or not, when the component is added or its template has been built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, at the start of the first frame in which the behaviour runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (_isCreated || IsDestroyed)
            return;
        _isCreated = true;
        Call(static behaviour => behaviour.OnCreate());
    }

    internal void Start()
    {
        IsStarted = true;
        Call(static behaviour => behaviour.OnStart());
    }

    internal void Refresh()
    {
        var isRunning = _isCreated && _isEnabled && !IsDestroyed && Object.IsActiveInHierarchy;
        if (isRunning == IsRunning)
            return;

        IsRunning = isRunning;
        Object.Invalidate();
        if (isRunning)
        {
            Object.Scene.Runtime.Behaviours.Add(this);
            Call(static behaviour => behaviour.OnEnable());
        }
        else
        {
            Call(static behaviour => behaviour.OnDisable());
        }
    }

    internal void Destroy()
    {
        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            Call(static behaviour => behaviour.OnDestroy());
    }

    /// <summary>Has the canvas drawn again, for a change that no property of the engine's own has seen.</summary>
    protected void Invalidate() => Object?.Invalidate();

    /// <summary>Sets a value that shows on the screen, which then is drawn again if the value differs.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Invalidate();
    }

    internal void Call(Action<Behaviour> callback) => Object.Scene.Lifetime.Run(this, callback);
}
