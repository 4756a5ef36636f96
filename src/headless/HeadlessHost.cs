using Threescore.Engine;
using Threescore.Platform;

namespace Threescore.Headless;

/// <summary>How a headless run is set up. The data folder and the clock carry over a restart.</summary>
public sealed record HeadlessOptions
{
    public IContent Content { get; init; } = FolderContent.Shipped;
    public IFileSystem Files { get; init; } = new MemoryFileSystem();
    public ManualTime Time { get; init; } = new();
    public int Seed { get; init; } = 1;
    public string Locale { get; init; } = "en";

    /// <summary>Whether to run with an empty tutorial script. The timed offers then wait for someone to start them.</summary>
    public bool SkipsTutorial { get; init; }
}

/// <summary>Runs the game on a manual clock, without a window.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public HeadlessHost(HeadlessOptions options)
    {
        Options = options;
        Launch();
    }

    public HeadlessOptions Options { get; private set; }
    public Runtime Runtime { get; private set; } = null!;
    public ThreescoreGame Game { get; private set; } = null!;

    /// <summary>Reads and taps the screen of the current run.</summary>
    public UiDriver Ui => new(this);

    public List<(ELogLevel Level, string Message)> Messages { get; } = [];

    /// <summary>The exceptions and failed look-ups logged so far.</summary>
    public List<string> Faults { get; } = [];

    public List<(string Name, float Volume)> Sounds { get; } = [];
    public List<(string Title, string Body)> Notifications { get; } = [];

    /// <summary>What the game asked to have opened in a browser.</summary>
    public List<string> Addresses { get; } = [];

    /// <summary>Whether the addresses that the game opens reach a browser; false stands for a machine without one.</summary>
    public bool CanOpenAddresses { get; set; } = true;

    /// <summary>Whether the game scene has loaded and settled.</summary>
    public bool IsLoaded => Game.IsLoaded;

    /// <summary>A service of the game scene or of the project.</summary>
    public T Get<T>() where T : notnull
    {
        Runtime.MakeCurrent();
        return (Game.Game ?? Game.Project ?? throw new InvalidOperationException("The game has not started.")).Resolve<T>();
    }

    public virtual void Step(float seconds = FrameSeconds)
    {
        Options.Time.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Step(seconds);
    }

    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition did not come true within the given play time.</exception>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10, float frameSeconds = FrameSeconds)
    {
        for (var elapsed = 0.0; !condition(); elapsed += frameSeconds)
        {
            if (elapsed > withinSeconds)
                throw new TimeoutException($"Still waiting after {withinSeconds} s of play.");
            Step(frameSeconds);
        }
    }

    /// <summary>Also ends at an advert that is due at the start, since it holds up the rest until it is tapped away.</summary>
    public void RunUntilLoaded() => RunUntil(() => IsLoaded || Runtime.Application.IsPaused);

    /// <summary>Quits as closing the window does, and starts again on the same data folder.</summary>
    public void Restart(IContent? content = null)
    {
        Runtime.Application.Quit();
        Options = Options with { Content = content ?? Options.Content };
        RestartAfterCrash();
    }

    /// <summary>Ends the run without a word to the game, so that nothing is saved, and starts again on the same data folder.</summary>
    public void RestartAfterCrash()
    {
        Runtime.Dispose();
        Launch();
        RunUntilLoaded();
    }

    public void SavePng(string path, int width = 540, int height = 960)
    {
        using var renderer = new Renderer(Runtime);
        using var file = File.Create(path);
        renderer.SavePng(file, width, height);
    }

    public virtual void Dispose() => Runtime.Dispose();

    private void Launch()
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            Content = Options.SkipsTutorial ? new MemoryContent(Options.Content).With("data/tutorial.json", "{}") : Options.Content,
            Files = Options.Files,
            Time = Options.Time,
            Seed = Options.Seed,
            Locale = Options.Locale,
            Log = Record,
        });
        Runtime.Mixer.Started += (clip, volume) => Sounds.Add((clip.Name, volume));
        Runtime.Application.AddressOpener = address =>
        {
            Addresses.Add(address);
            return CanOpenAddresses;
        };
        Game = ThreescoreGame.Start(Runtime, new StandInServices(Runtime, new Notifier(Notifications)));
    }

    private void Record(ELogLevel level, string message)
    {
        lock (Messages)
        {
            Messages.Add((level, message));
            if (level == ELogLevel.Fault)
                Faults.Add(message);
        }
    }

    private sealed class Notifier(List<(string, string)> shown) : INotifier
    {
        public void Show(string title, string body) => shown.Add((title, body));
    }
}
