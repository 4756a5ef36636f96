/*
 * Tests that the runner calls the phases of a system in their order within a frame. A probe that
 * implements an interface for each phase is bound through a small installer, and Kernel.Install
 * puts it into the persistent scene. The test then steps the runtime by hand and compares the
 * words the probe left in a shared list.
 */
using Installers;
using Threescore.Engine;
using Threescore.Entities;

namespace Threescore.Tests;

public sealed class RunnerTests
{
    // A frame of 50 ms holds two fixed steps of 20 ms, which run before the frame's own phases; the 10 ms left over wait
    // for the next frame, whose 10 ms make a third step.
    [Fact]
    public void The_runner_drives_each_phase_from_its_hook_the_fixed_step_at_every_fixed_step()
    {
        var trace = new List<string>();
        using var runtime = new Runtime(new RuntimeOptions { Content = new MemoryContent(), Files = new MemoryFileSystem(), Time = TimeProvider.System });
        var kernel = Kernel.Install(runtime.Scenes.Persistent, null, new Probes(trace));

        runtime.Step(0.05f);
        trace.Add("|");
        runtime.Step(0.01f);

        Assert.Equal(
            ["initialize", "fixed", "fixed", "update", "execute", "late", "cleanup", "|", "fixed", "update", "execute", "late", "cleanup"],
            trace);
        // The kernel's container holds exactly one initialize hook, the runner. The runtime has
        // already initialized it, so a second call must throw instead of starting the systems
        // twice.
        var runner = Assert.Single(kernel.Container.ResolveLocal<IInitializeHook>());
        Assert.Equal("MainBootstrap is initialized", Assert.Throws<InvalidOperationException>(runner.Initialize).Message);
    }

    private sealed class Probes(List<string> trace) : EcsInstaller
    {
        protected override string Name => "";

        /// <summary>
        /// The probe gets the test's own list as its constructor argument, so what it adds is
        /// visible to the assertions.
        /// </summary>
        protected override void InstallSystems(Container container) => container.Bind<Probe>().WithArguments(trace);
    }

    private sealed class Probe(List<string> trace)
        : IInitializeSystem, IFixedUpdateSystem, IUpdateSystem, IReactiveSystem, ILateUpdateSystem, ICleanupSystem
    {
        public void Initialize() => trace.Add("initialize");
        public void FixedUpdate() => trace.Add("fixed");
        public void Update() => trace.Add("update");
        public void Execute() => trace.Add("execute");
        public void LateUpdate() => trace.Add("late");
        public void Cleanup() => trace.Add("cleanup");
        public void Activate() { }
        public void Deactivate() { }
    }
}
