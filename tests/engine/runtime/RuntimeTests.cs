/*
 * Checks the main loop of the runtime: the order of callbacks, when loads and waits complete, what
 * ends with a scene and on which thread work goes on. Time passes only through calls of Step, so
 * the tests decide how many frames there are and how long each lasts. Tracer and Named write their
 * callbacks to a list, which is compared as one line of words. Routines start through Run in the
 * lifetime of a scene, and their exceptions arrive in the log, which fills _faults.
 */
namespace Threescore.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly List<string> _trace = [];
    private readonly List<string> _faults = [];
    private readonly Runtime _runtime;

    public RuntimeTests() => _runtime = new Runtime(new RuntimeOptions
    {
        Content = new MemoryContent(),
        Files = new MemoryFileSystem(),
        Time = TimeProvider.System,
        Log = (_, message) => _faults.Add(message),
    });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void A_behaviour_lives_through_its_callbacks_in_order()
    {
        var parent = new SceneObject("Parent");
        new SceneObject("Child", parent.Transform).Add(new Tracer(_trace));
        // The 0.05 seconds hold two fixed steps, while the steps of zero seconds further on have
        // none.
        _runtime.Step(0.05f);
        // Disabling takes effect at once, and the frame after it adds nothing to the trace.
        // Enabling again does not repeat "start".
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        _runtime.Step(0);
        parent.Destroy();
        Step();

        Assert.Equal("create enable start fixed fixed update late disable enable update late disable destroy", string.Join(' ', _trace));
    }

    [Fact]
    public void Behaviours_that_stop_leave_the_frame_and_the_others_keep_their_order()
    {
        var objects = "ABCD".Select(letter => new SceneObject(letter.ToString())).ToArray();
        var named = objects.Select(scene => scene.Add(new Named(_trace, scene.Name))).ToArray();
        Frame();
        objects[1].SetActive(false);
        Frame();
        objects[0].SetActive(false);
        // B goes to the end of the order when it comes back: the third frame reads C D B, not B C
        // D.
        objects[1].SetActive(true);
        Frame();
        // Stops D from within C's update, while the runtime is still going through the list of
        // behaviours.
        named[2].Then = () => objects[3].SetActive(false);
        Frame();
        named[2].Then = null;
        Frame();

        // C stops D, which comes after it, so D is not called in that frame.
        Assert.Equal("A B C D | A C D | C D B | C B | C B |", string.Join(' ', _trace));
    }

    [Fact]
    public void Loads_complete_in_a_later_frame_and_in_request_order()
    {
        _runtime.Assets.Register("A", "a");
        _runtime.Assets.Register("B", "b");
        // The second load of "B" costs another frame although the asset is loaded already, so "a"
        // comes between the two. The failed load between them goes to the log and does not hold up
        // the one behind it.
        Run(_runtime.Scenes.Persistent, async () =>
        {
            _trace.Add(await _runtime.Assets.LoadAsync<string>("B"));
            _trace.Add(await _runtime.Assets.LoadAsync<string>("B"));
        });
        Run(_runtime.Scenes.Persistent, () => _runtime.Assets.LoadAsync<string>("Missing"));
        Run(_runtime.Scenes.Persistent, async () => _trace.Add(await _runtime.Assets.LoadAsync<string>("A")));

        Assert.Empty(_trace);
        Step();
        Assert.Equal(["b", "a"], _trace);
        Step();
        Assert.Equal(["b", "a", "b"], _trace);
        Assert.Contains("\"Missing\"", Assert.Single(_faults));
    }

    [Fact]
    public void Waits_count_frames_and_capped_frame_time_and_hold_during_a_pause()
    {
        // These two waits belong to the running game and must stand still during the pause. The
        // wait started in the overlay scene goes on, so after ten paused frames only "overlay" is
        // in the trace.
        Task frames = Wait.Frames(3), second = Wait.Milliseconds(1000);
        Run(_runtime.Scenes.Overlay, () => Trace(Wait.Frames(2), "overlay"));
        _runtime.Application.Pause();
        Step(10);
        _runtime.Application.Resume();
        Assert.Equal(["overlay"], _trace);

        // Frames of 60 seconds count for much less: three of them do not make up the wait of one
        // second, but four do. The three frames are counted from here, as the paused ones left no
        // mark.
        _runtime.Step(60);
        _runtime.Step(60);
        Assert.False(frames.IsCompleted);
        _runtime.Step(60);
        Assert.True(frames.IsCompleted);
        Assert.False(second.IsCompleted);
        _runtime.Step(60);
        Assert.True(second.IsCompleted);
    }

    [Fact]
    public void What_a_scene_started_ends_with_it()
    {
        _runtime.Scenes.Register("First", scene => scene.Create("Object").Add(new Tracer(_trace)));
        _runtime.Scenes.Register("Second", _ => { });
        var first = _runtime.Scenes.Load("First", ELoadSceneMode.Single);
        // Three kinds of pending work hang on the first scene: a wait, a load and a posted
        // callback. None may come through once the scene is replaced, not even in the five frames
        // that follow.
        Run(first, () => Trace(Wait.Frames(2), "wait"));
        Run(first, () => Trace(_runtime.Scenes.LoadAsync("First", ELoadSceneMode.Additive), "load"));
        first.Lifetime.Post(_ => _trace.Add("post"), null);

        _runtime.Scenes.Load("Second", ELoadSceneMode.Single);
        Step(5);

        // "start" is absent because the scene is gone before its first frame.
        Assert.Equal(["create", "enable", "disable", "destroy"], _trace);
        Assert.Equal("Second", Assert.Single(_runtime.Scenes.Loaded).Name);
    }

    [Fact]
    public void Work_finished_on_another_thread_continues_on_the_main_loop()
    {
        var work = new TaskCompletionSource();
        Thread? resumedOn = null;
        Run(_runtime.Scenes.Persistent, async () =>
        {
            await work.Task;
            resumedOn = Thread.CurrentThread;
        });
        // The worker completes the task and has ended before the check, so a continuation run
        // directly on it would already have set resumedOn. It must wait for the next Step, which
        // runs it on the thread of the test.
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();

        Assert.Null(resumedOn);
        Step();
        Assert.Same(Thread.CurrentThread, resumedOn);
    }

    [Fact]
    public void Runs_on_two_threads_keep_their_own_logs_across_frames_and_awaits()
    {
        // Holds both threads until both runtimes exist. Log is called without naming a runtime, so
        // if the two shared one log, the later runtime would receive the lines of both.
        var bothStarted = new Barrier(2);
        List<string> Play(string name)
        {
            var lines = new List<string>();
            var work = new TaskCompletionSource();
            using var runtime = new Runtime(new RuntimeOptions
            {
                Content = new MemoryContent(),
                Files = new MemoryFileSystem(),
                Time = TimeProvider.System,
                Log = (_, message) => lines.Add(message),
            });
            bothStarted.SignalAndWait();
            // The routine runs up to its first await at once, so "began" precedes frame 1. The
            // wait of two frames ends inside the second Step, which puts "waited" before the line
            // "2".
            Run(runtime.Scenes.Persistent, async () =>
            {
                Log.Info($"{name} began");
                await Wait.Frames(2);
                Log.Info($"{name} waited");
                await work.Task;
                Log.Info($"{name} resumed");
            });
            for (var frame = 1; frame <= 3; frame++)
            {
                runtime.Step(0);
                Log.Info($"{name} {frame}");
            }

            // Completes the task from a thread that belongs to neither runtime. The rest of the
            // routine must still log to the runtime that started it, during the Step below.
            var worker = new Thread(work.SetResult);
            worker.Start();
            worker.Join();
            runtime.Step(0);
            return lines;
        }

        List<string>? first = null;
        var thread = new Thread(() => first = Play("A"));
        thread.Start();
        var second = Play("B");
        // Only after the join is the list of the other thread complete and fit to be read.
        thread.Join();

        Assert.Equal(["A began", "A 1", "A waited", "A 2", "A 3", "A resumed"], first);
        Assert.Equal(["B began", "B 1", "B waited", "B 2", "B 3", "B resumed"], second);
    }

    /// <summary>
    /// The routine is passed as an argument, so the static lambda captures nothing. Forget lets it
    /// run on without anyone awaiting it.
    /// </summary>
    private static void Run(Scene scene, Func<Task> routine) => scene.Lifetime.Run(routine, static start => start().Forget());

    private async Task Trace(Task wait, string word)
    {
        await wait;
        _trace.Add(word);
    }

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            _runtime.Step(0);
    }

    /// <summary>
    /// Closes each frame with a bar, so the trace shows which calls belong together.
    /// </summary>
    private void Frame()
    {
        _runtime.Step(0);
        _trace.Add("|");
    }

    private sealed class Named(List<string> trace, string name) : Behaviour, IUpdatable
    {
        public Action? Then { get; set; }

        public void Update()
        {
            // The name is written before Then runs, so a behaviour appears in the trace even in
            // the frame in which it stops another.
            trace.Add(name);
            Then?.Invoke();
        }
    }

    private sealed class Tracer(List<string> trace) : Behaviour, IUpdatable, ILateUpdatable, IFixedUpdatable
    {
        public void Update() => trace.Add("update");
        public void LateUpdate() => trace.Add("late");
        public void FixedUpdate() => trace.Add("fixed");
        protected override void OnCreate() => trace.Add("create");
        protected override void OnEnable() => trace.Add("enable");
        protected override void OnStart() => trace.Add("start");
        protected override void OnDisable() => trace.Add("disable");
        protected override void OnDestroy() => trace.Add("destroy");
    }
}
