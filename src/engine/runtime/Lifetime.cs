namespace Threescore.Engine;

/// <summary>
/// How long a scene's work may go on. Code that a scene runs has its lifetime as synchronisation context,
/// so whatever that code awaits resumes on the main loop, or never once the scene is gone.
/// </summary>
public sealed class Lifetime : SynchronizationContext
{
    private readonly Scheduler _scheduler;
    private List<Action>? _whenEnded;

    internal Lifetime(Scheduler scheduler, bool runsWhilePaused)
    {
        _scheduler = scheduler;
        RunsWhilePaused = runsWhilePaused;
    }

    /// <summary>The lifetime of the scene whose code is running.</summary>
    public static new Lifetime Current => SynchronizationContext.Current as Lifetime ?? Runtime.Current.Scenes.Persistent.Lifetime;

    public bool HasEnded { get; private set; }

    public bool RunsWhilePaused { get; }

    /// <summary>Runs a callback as this scene's code. An error in it reaches the log and goes no further.</summary>
    public void Run<T>(T state, Action<T> callback)
    {
        var outer = SynchronizationContext.Current;
        SetSynchronizationContext(this);
        Log.Guard(state, callback);
        SetSynchronizationContext(outer);
    }

    /// <summary>Runs a callback that takes no state as this scene's code, as <see cref="Run{T}"/> does.</summary>
    internal void Run(Action callback)
    {
        var outer = SynchronizationContext.Current;
        SetSynchronizationContext(this);
        Log.Guard(callback);
        SetSynchronizationContext(outer);
    }

    /// <summary>Queues a callback for the main loop. Any thread may call this.</summary>
    public override void Post(SendOrPostCallback d, object? state) => _scheduler.Post(this, d, state);

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Calls back once the scene is gone, or at once if it is gone already.</summary>
    public void WhenEnded(Action callback)
    {
        if (HasEnded)
            callback();
        else
            (_whenEnded ??= []).Add(callback);
    }

    internal void End()
    {
        HasEnded = true;
        foreach (var callback in _whenEnded ?? [])
            Log.Guard(callback, static ended => ended());
        _whenEnded = null;
    }
}
