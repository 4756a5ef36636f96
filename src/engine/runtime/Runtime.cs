namespace Threescore.Engine;

/// <summary>
/// One run of the engine: its services, its log and its frame. A host makes one and steps it. Several can run in one
/// process, each on a thread of its own; code reaches its own through <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    // Flows into whatever the run's code awaits or starts, and no further: another thread never sees this run.
    private static readonly AsyncLocal<Runtime?> _current = new();

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isDisposed;

    public Runtime(RuntimeOptions options)
    {
        Log = new Logbook(options.Log);
        _current.Value = this;
        Content = options.Content;
        Files = options.Files;
        Random = new Random(options.Seed);
        Clock = new FrameClock(options.Time);
        Mixer = new Mixer();
        Application = new Application();
        Scheduler = new Scheduler(Clock);
        Tweens = new TweenPlayer(Clock);
        Scenes = new SceneManager(this);
        Sprites = new SpriteLibrary(Content);
        Layouts = new LayoutLibrary(this);
        Input = new PointerInput(Stage, Clock);
        Assets = new AssetLoader { Templates = Layouts };
        Localization = new Localizer(Content, options.Locale);
        MakeCurrent();
    }

    /// <summary>The run whose code is running.</summary>
    public static Runtime Current => _current.Value ?? throw new InvalidOperationException("The engine is not running.");

    internal static Runtime? Running => _current.Value;

    public Logbook Log { get; }

    public IContent Content { get; }
    public IFileSystem Files { get; }
    public Random Random { get; }
    public FrameClock Clock { get; }
    public Application Application { get; }
    public SceneManager Scenes { get; }
    public AssetLoader Assets { get; }
    public SpriteLibrary Sprites { get; }
    public LayoutLibrary Layouts { get; }
    public PointerInput Input { get; }
    public Mixer Mixer { get; }
    public Localizer Localization { get; }

    internal Scheduler Scheduler { get; }
    internal TweenPlayer Tweens { get; }
    internal Stage Stage { get; } = new();
    internal BehaviourLoop Behaviours { get; } = new();

    /// <summary>Runs one frame that lasted the given time. While the application is paused only overlay scenes move.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        var isPaused = Application.IsPaused;

        if (!isPaused)
            Assets.CompleteLoads();
        Scheduler.Run(isPaused);
        Behaviours.Start();
        while (Clock.TakeFixedStep())
            Behaviours.FixedUpdate(isPaused);
        Behaviours.Update(isPaused);
        Tweens.Run(isPaused);
        Behaviours.LateUpdate(isPaused);
    }

    /// <summary>Makes code that the caller runs between frames belong to this run, and continue on its main loop.</summary>
    public void MakeCurrent()
    {
        _current.Value = this;
        SynchronizationContext.SetSynchronizationContext(Scenes.Persistent.Lifetime);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;

        MakeCurrent();
        Scenes.UnloadAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext is Lifetime ? null : _outerContext);
        _current.Value = null;
    }
}
