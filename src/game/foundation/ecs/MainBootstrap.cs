/*
 * Gathers the systems into one feature and forwards the container's hooks to it. Initialize must
 * come once and activates the feature before initializing it; Tick and LateTick each run two
 * phases in a fixed order, and Dispose deactivates.
 */
namespace Ecs.Common;

/// <summary>Runs the systems bound in its own container, in binding order, from the container's hooks.</summary>
public sealed class MainBootstrap : IInitializeHook, ITickHook, IFixedTickHook, ILateTickHook, IDisposable
{
    private readonly Feature _feature;
    private bool _isInitialized;

    public MainBootstrap(NameContainer name, [Local] List<ISystem> systems)
    {
        _feature = new Feature($"Bootstrap[{name.Value}]");
        foreach (var system in systems)
            _feature.Add(system);
    }

    public void Initialize()
    {
        // Stops a second call before it activates and initializes the systems again.
        if (_isInitialized)
            throw new InvalidOperationException("MainBootstrap is initialized");
        _feature.Activate();
        _feature.Initialize();
        _isInitialized = true;
    }

    public void Tick()
    {
        _feature.Update();
        _feature.Execute();
    }

    public void FixedTick() => _feature.FixedUpdate();

    public void LateTick()
    {
        _feature.LateUpdate();
        _feature.Cleanup();
    }

    public void Dispose() => _feature.Deactivate();
}
