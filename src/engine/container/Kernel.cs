namespace Threescore.Engine;

/// <summary>Owns a scene's container and calls its hooks in binding order. A hook that fails is logged and the others still run.</summary>
public sealed class Kernel : Behaviour, IUpdatable, ILateUpdatable, IFixedUpdatable
{
    private readonly List<IInitializeHook> _initializers;

    // Bound once: a call through the interface would look the method up anew each frame. A kernel stays out of the
    // behaviours' phases for which it has no hook at all.
    private readonly Action[] _ticks;
    private readonly Action[] _lateTicks;
    private readonly Action[] _fixedTicks;

    private Kernel(Container container)
    {
        Container = container;
        _initializers = container.ResolveLocal<IInitializeHook>();
        _ticks = [.. container.ResolveLocal<ITickHook>().Select(hook => (Action)hook.Tick)];
        _lateTicks = [.. container.ResolveLocal<ILateTickHook>().Select(hook => (Action)hook.LateTick)];
        _fixedTicks = [.. container.ResolveLocal<IFixedTickHook>().Select(hook => (Action)hook.FixedTick)];
    }

    public Container Container { get; }

    /// <summary>Builds a container from installers, in their order, and has it live as long as the scene.</summary>
    public static Kernel Install(Scene scene, Container? parent, params IEnumerable<IInstaller> installers)
    {
        var owner = scene.Create(scene.Name + "Context");
        var container = new Container(parent);
        container.BindInstance(scene);
        foreach (var installer in installers)
            installer.InstallBindings(container);

        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(scene.Lifetime);
        try
        {
            container.Build();
            return owner.Add(new Kernel(container));
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    internal override int IdlePhases =>
        (_ticks.Length == 0 ? BehaviourLoop.UpdatePhase : 0)
        | (_lateTicks.Length == 0 ? BehaviourLoop.LatePhase : 0)
        | (_fixedTicks.Length == 0 ? BehaviourLoop.FixedPhase : 0);

    public void Update() => Call(_ticks);

    public void LateUpdate() => Call(_lateTicks);

    public void FixedUpdate() => Call(_fixedTicks);

    protected override void OnStart()
    {
        foreach (var hook in _initializers)
            Log.Guard(hook, static hook => hook.Initialize());
    }

    protected override void OnDestroy() => Container.Dispose();

    private static void Call(Action[] hooks)
    {
        foreach (var hook in hooks)
            Log.Guard(hook);
    }
}
