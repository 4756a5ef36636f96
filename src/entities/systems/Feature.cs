namespace Threescore.Entities;

/// <summary>
/// A group of systems: one list per phase, each in the order the systems were added. Of the reactive systems, those that tell
/// when they have something to do are passed by until then: most have nothing on most frames.
/// </summary>
/// <remarks>
/// The phases that run every frame call each system through a delegate bound when it was added: a call through the interface
/// would look its method up anew each time, among a hundred types.
/// </remarks>
public class Feature(string name = "")
    : IInitializeSystem, IUpdateSystem, IFixedUpdateSystem, IReactiveSystem, ILateUpdateSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<Action> _update = [];
    private readonly List<Action> _fixedUpdate = [];
    private readonly List<IReactiveSystem> _reactive = [];
    private readonly List<Action> _execute = [];
    private readonly List<Action> _lateUpdate = [];
    private readonly List<Action> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];
    private bool[] _isDue = [];
    private bool[] _tellsWhenDue = [];

    public Feature Add(ISystem system)
    {
        if (system is IInitializeSystem initializing)
            _initialize.Add(initializing);
        if (system is IUpdateSystem updating)
            _update.Add(updating.Update);
        if (system is IFixedUpdateSystem fixedUpdating)
            _fixedUpdate.Add(fixedUpdating.FixedUpdate);
        if (system is IReactiveSystem reactive)
            Enlist(reactive);
        if (system is ILateUpdateSystem lateUpdating)
            _lateUpdate.Add(lateUpdating.LateUpdate);
        if (system is ICleanupSystem cleaning)
            _cleanup.Add(cleaning.Cleanup);
        if (system is ITearDownSystem tearingDown)
            _tearDown.Add(tearingDown);
        return this;
    }

    public void Initialize()
    {
        foreach (var system in _initialize)
            system.Initialize();
    }

    public void Update() => Run(_update);

    public void FixedUpdate() => Run(_fixedUpdate);

    public void Execute()
    {
        for (var i = 0; i < _execute.Count; i++)
        {
            if (!_isDue[i])
                continue;

            _isDue[i] = !_tellsWhenDue[i];
            _execute[i]();
        }
    }

    public void LateUpdate() => Run(_lateUpdate);

    public void Cleanup() => Run(_cleanup);

    public void TearDown()
    {
        foreach (var system in _tearDown)
            system.TearDown();
    }

    public void Activate()
    {
        foreach (var system in _reactive)
            system.Activate();
    }

    public void Deactivate()
    {
        foreach (var system in _reactive)
            system.Deactivate();
    }

    public override string ToString() => name;

    private static void Run(List<Action> phase)
    {
        for (var i = 0; i < phase.Count; i++)
            phase[i]();
    }

    private void Enlist(IReactiveSystem system)
    {
        var index = _reactive.Count;
        _reactive.Add(system);
        _execute.Add(system.Execute);
        Array.Resize(ref _isDue, index + 1);
        Array.Resize(ref _tellsWhenDue, index + 1);

        // It may have gathered something already.
        _isDue[index] = true;
        if (system is IWakingSystem waking)
        {
            _tellsWhenDue[index] = true;
            waking.OnWoken(() => _isDue[index] = true);
        }
    }
}
