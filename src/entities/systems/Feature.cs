namespace Threescore.Entities;

/// <summary>A group of systems: one list per phase, each in the order the systems were added.</summary>
public class Feature(string name = "")
    : IInitializeSystem, IUpdateSystem, IFixedUpdateSystem, IReactiveSystem, ILateUpdateSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IUpdateSystem> _update = [];
    private readonly List<IFixedUpdateSystem> _fixedUpdate = [];
    private readonly List<IReactiveSystem> _reactive = [];
    private readonly List<ILateUpdateSystem> _lateUpdate = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];

    public Feature Add(ISystem system)
    {
        Enlist(_initialize, system);
        Enlist(_update, system);
        Enlist(_fixedUpdate, system);
        Enlist(_reactive, system);
        Enlist(_lateUpdate, system);
        Enlist(_cleanup, system);
        Enlist(_tearDown, system);
        return this;
    }

    public void Initialize()
    {
        foreach (var system in _initialize)
            system.Initialize();
    }

    public void Update()
    {
        foreach (var system in _update)
            system.Update();
    }

    public void FixedUpdate()
    {
        foreach (var system in _fixedUpdate)
            system.FixedUpdate();
    }

    public void Execute()
    {
        foreach (var system in _reactive)
            system.Execute();
    }

    public void LateUpdate()
    {
        foreach (var system in _lateUpdate)
            system.LateUpdate();
    }

    public void Cleanup()
    {
        foreach (var system in _cleanup)
            system.Cleanup();
    }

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

    private static void Enlist<T>(List<T> phase, ISystem system)
    {
        if (system is T member)
            phase.Add(member);
    }
}
