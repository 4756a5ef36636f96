namespace Threescore.Playtest;

/// <summary>
/// Times the logic of the frames of a saved life resting on the HUD, with the clock at normal speed, in processor time of
/// this thread. The screen is drawn between the frames, untimed, as the window does. Each repeat starts afresh from a copy
/// of the save in memory; the folder is left as it was.
/// </summary>
/// <remarks>
/// In the window the frames come 16 ms apart, and by then other work has pushed the game's objects out of the processor's
/// caches: a frame costs several times what it does back to back. Resting, or pushing the caches out, between the frames
/// comes closer to that; resting is the nearer of the two, and the noisier on a busy machine.
/// </remarks>
internal sealed class HudCommand : APlaytestCommand
{
    private const int WarmUpFrames = 600;
    private const int CacheLine = 64;

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "A data folder with a life in it, such as route leaves." };

    private readonly Option<int> _frames = new("--frames")
    {
        HelpName = "N",
        Description = "The frames timed in each repeat.",
        DefaultValueFactory = _ => 1800,
    };

    private readonly Option<int> _repeats = new("--repeats")
    {
        HelpName = "N",
        Description = "How often to start from the save and time the frames.",
        DefaultValueFactory = _ => 5,
    };

    private readonly Option<int> _rest = new("--rest")
    {
        HelpName = "MS",
        Description = "Milliseconds to sleep between the timed frames.",
    };

    private readonly Option<int> _flush = new("--flush")
    {
        HelpName = "MB",
        Description = "Megabytes of memory to write between the timed frames, which pushes the game out of the caches.",
    };

    public HudCommand() : base("hud", "Times the logic of HUD frames in a saved life, in microseconds a frame.")
    {
        Add(_folder);
        Add(_frames);
        Add(_repeats);
        Add(_rest);
        Add(_flush);
    }

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var save = given.GetRequiredValue(_folder);
        var frames = given.GetValue(_frames);
        var between = Between(given.GetValue(_rest), given.GetValue(_flush));
        var faults = new List<string>();
        var means = new List<double>();

        // The first run compiles the code that the frames take, which goes on for longer than a warm-up.
        TimeFrames(save, options, frames, () => { }, faults);
        for (var repeat = 0; repeat < given.GetValue(_repeats); repeat++)
        {
            var times = TimeFrames(save, options, frames, between, faults);
            means.Add(Math.Round(times.Average(), 1));
            Console.WriteLine($"repeat {repeat + 1}: mean {means[^1]:0.0} µs, median {times.Median:0.0} µs, p99 {times.Percentile(99):0.0} µs");
        }

        return new Outcome(new { Frames = frames, MeanMicroseconds = means.Median, Means = means }, faults);
    }

    private static Action Between(int restMs, int flushMb)
    {
        var junk = new byte[flushMb << 20];
        return () =>
        {
            if (restMs > 0)
                Thread.Sleep(restMs);
            for (var i = 0; i < junk.Length; i += CacheLine)
                junk[i]++;
        };
    }

    private static List<double> TimeFrames(DirectoryInfo save, HeadlessOptions options, int frames, Action between, List<string> faults)
    {
        // Saved in memory, so that no write to the disk spoils the figures.
        IFileSystem files = new MemoryFileSystem();
        foreach (var file in save.EnumerateFiles())
            files.Write(files.PathOf(file.Name), File.ReadAllBytes(file.FullName));

        // The real clock stands where the life was saved, so that no cooldown or offer has come round since.
        var time = new ManualTime();
        time.Advance(save.EnumerateFiles("*.save").Max(file => file.LastWriteTimeUtc) - time.GetUtcNow());
        var player = Player.Start(options with { Files = files, Time = time });
        using var game = player.Game;
        using var screen = new Surface(game.Runtime, 960);
        ThreescoreGame.WarmUp(game.Runtime).Wait();
        screen.Draw(isWhole: true);

        var times = new List<double>(frames);
        Attempt(game, () =>
        {
            for (var frame = -WarmUpFrames; frame < frames; frame++)
            {
                if (!player.ReturnToHud())
                    throw new InvalidOperationException("The life ended while it was being timed.");

                if (frame >= 0)
                    between();
                var milliseconds = WorkClock.Measure(() => game.Step());
                if (frame >= 0)
                    times.Add(milliseconds * 1000);
                screen.Draw(isWhole: false);
            }
        });
        game.Runtime.Application.Quit();
        faults.AddRange(game.Faults);
        return times;
    }
}
