namespace Threescore.Engine;

/// <summary>Owns a scene's container and calls its hooks in binding order. A hook that fails is logged and the others still run.</summary>
public sealed class Kernel : Behaviour, IUpdatable, ILateUpdatable, IFixedUpdatable
{
    private readonly List<IInitializeHook> _initializers;
    private readonly List<ITickHook> _ticks;
    private readonly List<ILateTickHook> _lateTicks;
    private readonly List<IFixedTickHook> _fixedTicks;

    private Kernel(Container container)
    {
        Container = container;
        _initializers = container.ResolveLocal<IInitializeHook>();
        _ticks = container.ResolveLocal<ITickHook>();
        _lateTicks = container.ResolveLocal<ILateTickHook>();
        _fixedTicks = container.ResolveLocal<IFixedTickHook>();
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

    public void Update() => Call(_ticks, static hook => hook.Tick());

    public void LateUpdate() => Call(_lateTicks, static hook => hook.LateTick());

    public void FixedUpdate() => Call(_fixedTicks, static hook => hook.FixedTick());

    protected override void OnStart() => Call(_initializers, static hook => hook.Initialize());

    protected override void OnDestroy() => Container.Dispose();

    private static void Call<T>(List<T> hooks, Action<T> call)
    {
        foreach (var hook in hooks)
            Log.Guard(hook, call);
    }
}
