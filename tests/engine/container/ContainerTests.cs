/*
 * Checks the dependency container and the kernel that runs what is bound in it. The hooks First,
 * Second and Third write each call into a shared Journal, which is also the installer that binds
 * them, so a test can compare the journal with the expected order of calls. Gatherer receives
 * lists of the hooks and shows what a container hands to a constructor.
 */
namespace Threescore.Engine.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void Lists_keep_binding_order_and_local_ones_leave_the_parent_out()
    {
        using var parent = new Container();
        parent.BindInstance(new Journal());
        parent.Bind<First>();
        parent.Build();
        using var child = new Container(parent);
        child.Bind<Gatherer>().WithArguments("argument");
        child.Bind<Third>().InterfacesOnly();
        child.Bind<Second>();
        child.Build();

        var gatherer = child.Resolve<Gatherer>();

        // The parent's binding comes first, then the child's in the order they were bound.
        Assert.Equal([typeof(First), typeof(Third), typeof(Second)], gatherer.All.Select(hook => hook.GetType()));
        Assert.Equal(gatherer.All.Skip(1), gatherer.Own);
        // The list holds the same instance that resolving by type gives.
        Assert.Same(child.Resolve<Second>(), gatherer.Own[1]);
        Assert.Equal("argument", gatherer.Name);
        // Bound by its interfaces only, it appears in the lists but cannot be asked for by its own
        // type.
        Assert.ThrowsAny<Exception>(child.Resolve<Third>);
    }

    [Fact]
    public void A_parent_keeps_nothing_of_a_child_that_has_ended()
    {
        using var parent = new Container();
        parent.Build();

        var binding = LiveAndEnd(parent);
        GC.Collect();

        Assert.False(binding.IsAlive);

        // A method of its own, so that no local variable of the test still refers to the child or
        // its binding when the collector runs.
        static WeakReference LiveAndEnd(Container parent)
        {
            using var child = new Container(parent);
            var binding = child.Bind<Journal>().NonLazy();
            child.Build();
            return new WeakReference(binding);
        }
    }

    [Fact]
    public void The_kernel_calls_hooks_in_binding_order_past_a_failing_one_and_disposes_with_its_scene()
    {
        var journal = new Journal();
        // Not in a using statement, because disposing is itself a step that the journal must show.
        var runtime = new Runtime(new RuntimeOptions
        {
            Content = new MemoryContent(),
            Files = new MemoryFileSystem(),
            Time = TimeProvider.System,
            Log = (_, _) => journal.Add("fault"),
        });
        Kernel.Install(runtime.Scenes.Persistent, null, journal);

        runtime.Step(0);
        runtime.Dispose();

        // The failing hook is logged as a fault, the next is still initialised, and the failing
        // one is ticked like the rest. Disposal runs in the reverse of binding order.
        Assert.Equal(
            ["init Second", "fault", "init First", "tick Second", "tick Third", "tick First", "end First", "end Third", "end Second"],
            journal);
    }

    private sealed class Journal : List<string>, IInstaller
    {
        public void InstallBindings(Container container)
        {
            container.BindInstance(this);
            // Bound out of the order of their names, so that sorted hooks would not pass for hooks
            // in binding order.
            container.Bind<Second>();
            container.Bind<Third>();
            container.Bind<First>();
        }
    }

    private abstract class AHook : IInitializeHook, ITickHook, IDisposable
    {
        [Inject] private readonly Journal _journal = null!;

        public virtual void Initialize() => _journal.Add($"init {GetType().Name}");
        public void Tick() => _journal.Add($"tick {GetType().Name}");
        public void Dispose() => _journal.Add($"end {GetType().Name}");
    }

    private sealed class First : AHook;

    private sealed class Second : AHook;

    private sealed class Third : AHook
    {
        /// <summary>
        /// Throws before anything is written, so the journal has a "fault" in place of an "init
        /// Third".
        /// </summary>
        public override void Initialize() => throw new InvalidOperationException();
    }

    private sealed record Gatherer(string Name, List<ITickHook> All, [Local] IReadOnlyList<ITickHook> Own);
}
