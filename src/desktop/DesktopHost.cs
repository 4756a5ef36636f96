using Threescore.Platform;

namespace Threescore.Desktop;

/// <summary>Runs the game in a window, on the machine's clock, until the player or the system ends it.</summary>
internal static class DesktopHost
{
    private const int MinimisedFrameRate = 5;

    // While nothing moves on the screen, a change such as a new date waits at most a frame of this rate to be shown.
    private const int StillFrameRate = 20;
    private const int SecondsToMakeMusic = 3;

    // Loading takes a number of frames, however short they are.
    private const int LoadingFrameRate = 240;

    public static void Run(LaunchOptions options)
    {
        using var signals = new StopSignals();
        using var folder = new DataFolder(options.DataDir);
        var log = new RunLog(folder.Root);
        var files = new DiskFileSystem(folder.Root);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            new CrashReports(files).Keep(new CrashReport(DateTimeOffset.UtcNow, $"{crash.ExceptionObject}"));
        try
        {
            using var runtime = new Runtime(new RuntimeOptions
            {
                Content = FolderContent.Shipped,
                Files = files,
                Time = TimeProvider.System,
                Seed = Random.Shared.Next(),
                Locale = options.Locale,
                Log = log.Write,
            });
            log.Follow(runtime.Log);
            Play(runtime, folder.Root, () => signals.IsRaised || log.BrokenContent != null);
        }
        catch (Exception error) when (error.GetBaseException() is ContentException)
        {
            log.Write(error);
        }

        if (log.BrokenContent is { } broken)
            throw new HostException($"Mend or restore {broken.Message}");
    }

    private static void Play(Runtime runtime, string dataFolder, Func<bool> mustStop)
    {
        var application = runtime.Application;

        // With no processor to spare, warming up would only keep the first screen waiting.
        if (Environment.ProcessorCount > 1)
            ThreescoreGame.WarmUp(runtime);
        using var window = new GameWindow(runtime, WindowPlacement.Read(dataFolder));
        var game = ThreescoreGame.Start(runtime, new StandInServices(runtime, new DesktopNotifier()));
        using var sound = new SoundDevice(runtime.Mixer);
        using var events = new WindowEvents(runtime, window);
        application.PauseChanged += sound.SetPaused;
        application.AddressOpener = OpenAddress;

        var pacer = new FramePacer();
        StillCollections? collections = null;
        while (!application.IsQuitting)
        {
            var hasStarted = collections != null;
            var rate = events.IsMinimised ? MinimisedFrameRate : hasStarted ? application.TargetFrameRate : LoadingFrameRate;
            var seconds = pacer.WaitForFrame(rate, hasStarted ? StillFrameRate : rate);
            var hasInput = events.Pump();
            runtime.Step(seconds);
            var hasChanged = !events.IsMinimised && window.Present();
            pacer.Note(hasChanged || hasInput);
            if (collections == null && game.IsLoaded)
            {
                Log.Info("The game is on the screen.");
                sound.SetPaused(application.IsPaused);
                // Loading may collect as it needs; from the first frame of play on, full collections wait for stillness.
                collections = new StillCollections(TimeProvider.System);
                collections.ReleaseAfter(MemoryToRelease(ThreescoreGame.WarmUp(runtime)));
            }

            collections?.Note(pacer.IsStill);

            if (mustStop())
                application.Quit();
        }

        application.PauseChanged -= sound.SetPaused;
        window.NotePlacement();
        window.Placement.Write(dataFolder);
    }

    /// <summary>
    /// Tells when the warm-up and the music are done. Parsing the art and making the music leave much garbage, and play
    /// makes too little to have it collected soon.
    /// </summary>
    private static Task MemoryToRelease(Task warmUp) => Task.WhenAll(warmUp, Task.Delay(TimeSpan.FromSeconds(SecondsToMakeMusic)));

    /// <summary>Hands the address to the desktop's own opener, which is missing on some machines.</summary>
    internal static bool OpenAddress(string address)
    {
        if (SDL_OpenURL(address))
            return true;

        Log.Warning($"Could not open {address}: {SDL_GetError()}");
        return false;
    }
}
