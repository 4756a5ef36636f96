namespace Ecs.Shared;

/// <summary>
/// Counts the settings of the date, which come every frame. The systems that act on each of them read this count rather
/// than keep a collector each, which would gather, hold and let go of the clock every frame, once per system.
/// </summary>
public sealed class DateUpdates : IDisposable
{
    private readonly Group<SharedEntity> _clocks;

    public DateUpdates(SharedContextProvider shared)
    {
        _clocks = shared.Context.GetGroup(SharedMatcher.GameTime);
        _clocks.OnEntityAdded += Note;
        _clocks.OnEntityUpdated += Note;
    }

    /// <summary>The settings so far; it may wrap round.</summary>
    public int Count { get; private set; }

    /// <summary>The entity whose date was set last.</summary>
    public SharedEntity? Clock { get; private set; }

    public void Dispose()
    {
        _clocks.OnEntityAdded -= Note;
        _clocks.OnEntityUpdated -= Note;
    }

    private void Note(SharedEntity clock)
    {
        Count++;
        Clock = clock;
    }
}

/// <summary>
/// A reactive system that acts, in its place among the others, once for all the settings of the date since it last ran, as one
/// on <c>GameTime.Added()</c> would. Like a collector, it counts from its construction and not while it is deactivated.
/// </summary>
public abstract class ADateSystem(DateUpdates updates) : IReactiveSystem
{
    private int _seen = updates.Count;
    private bool _isActive = true;

    public void Activate()
    {
        if (_isActive)
            return;

        _isActive = true;
        _seen = updates.Count;
    }

    public void Deactivate() => _isActive = false;

    public void Execute()
    {
        if (!_isActive || _seen == updates.Count)
            return;

        _seen = updates.Count;
        if (updates.Clock is { } clock && Filter(clock))
            OnDateSet(clock);
    }

    /// <summary>Asked when the system runs: by then the entity may have lost the date, or been destroyed.</summary>
    protected virtual bool Filter(SharedEntity clock) => clock.HasGameTime;

    protected abstract void OnDateSet(SharedEntity clock);
}
