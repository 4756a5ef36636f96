using System.Diagnostics;
using System.Numerics;
using Threescore.Rig;

namespace Threescore.Playtest;

/// <summary>Plays the real game with the mouse, kills it, and sees how it starts again.</summary>
internal sealed class CrashBench : IDisposable
{
    private const int Margin = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // The journal, and records that change at almost every save: the world, the purse and the cards.
    private static readonly string[] Refusable = ["Journal.save", "GlobalPlayer.save", "Inventory.save", "Cards.save"];

    private readonly HeadlessOptions _options;
    private readonly Random _random;
    private readonly IFileSystem _living;
    private readonly IFileSystem _dead;
    private readonly VirtualDisplay _display;
    private GameProcess? _game;
    private Rehearsal _rehearsal = null!;
    private EMoment? _lastMoment;

    public CrashBench(HeadlessOptions options, Progress progress)
    {
        (_options, _random) = (options, new Random(options.Seed));
        _living = Live(EStyle.Careful, untilAge: 20, progress);
        _dead = Live(EStyle.Idle, untilAge: int.MaxValue, progress);

        // The window is centred, so on a screen of its own width it lies in the rows below the margin.
        _display = new VirtualDisplay($"{Rehearsal.Width}x{Rehearsal.Height + 2 * Margin}");
    }

    public SaveFolder Folder { get; } = new();

    public void Kill(EMoment moment)
    {
        Prepare(moment);
        using var game = _game!;
        _game = null;
        using var stop = new CancellationTokenSource();
        var hand = moment >= EMoment.Playing ? StartClicking(stop.Token) : Task.CompletedTask;
        try
        {
            if (moment == EMoment.Refusing)
                Folder.Refuse(Refusable[_random.Next(Refusable.Length)]);
            WaitFor(moment);
            if (!game.IsRunning)
                throw new InvalidOperationException($"The game ended by itself: {game.WaitForExit().Errors}");
        }
        finally
        {
            game.Kill();
            stop.Cancel();
            hand.Wait();
        }

        if (game.WaitForExit().Errors.Split('\n').FirstOrDefault(line => line.StartsWith("threescore:")) is { } fault)
            throw new InvalidOperationException(fault);
    }

    public void CheckNextStart(EMoment moment)
    {
        Folder.CheckRecords();
        var before = _rehearsal;
        Start();
        if (moment != EMoment.NewLife)
            return;

        // The next life is a few days old at most, and has yet to find work.
        var (day, job) = (_rehearsal.Day, _rehearsal.JobLevel);
        if (_rehearsal.IsDead ? (day, job) != (before.Day, before.JobLevel) : day > 30 || job > 0)
            throw new InvalidOperationException("The save mixes the old life with the new.");
    }

    public void Dispose()
    {
        _game?.Dispose();
        _display.Dispose();
        Folder.Dispose();
    }

    /// <summary>The game that proved the last save goes on to be the next to die, unless the moment needs another save.</summary>
    private void Prepare(EMoment moment)
    {
        var goesOn = moment == _lastMoment && moment is EMoment.Playing or EMoment.Saving && _game is not null;
        _lastMoment = moment;
        if (goesOn)
            return;

        _game?.Dispose();
        _game = null;
        Folder.Fill(moment switch { EMoment.FirstSave => new MemoryFileSystem(), EMoment.NewLife => _dead, _ => _living });
        if (moment < EMoment.Playing)
            Launch();
        else
            Start();
    }

    private void WaitFor(EMoment moment)
    {
        var (sign, milliseconds) = moment switch
        {
            EMoment.Saving or EMoment.FirstSave => (() => Folder.IsWriting, 3),
            EMoment.NewLife => (() => Folder.IsBeginningLife, _random.Next(3) == 0 ? 600 : 8),
            EMoment.Refusing => (() => true, 4000),
            _ => ((Func<bool>)(() => true), 2500),
        };
        Watch(Patience, sign);
        Watch(TimeSpan.FromMilliseconds(_random.NextDouble() * milliseconds), () => false);
    }

    // A save takes a few milliseconds, so there is no time to sleep, and only now and then to read the records.
    private void Watch(TimeSpan span, Func<bool> until)
    {
        var (watch, sinceLook) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        while (watch.Elapsed < span && !until())
        {
            if (sinceLook.ElapsedMilliseconds < 40)
                continue;

            Folder.Look();
            sinceLook.Restart();
        }
    }

    private Task StartClicking(CancellationToken stop)
    {
        var (random, buttons) = (new Random(_random.Next()), _rehearsal.Buttons);
        return Task.Run(() =>
        {
            while (!stop.WaitHandle.WaitOne(random.Next(40, 200)))
                Click(new Letterbox(Rehearsal.Width, Rehearsal.Height).ToPixel(buttons[random.Next(buttons.Count)]));
        }, CancellationToken.None);
    }

    private void Click(Vector2 pixel) => _display.Xdotool("mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y + Margin}", "click", "1");

    private void Start()
    {
        var saved = Folder.Copy();
        Launch();
        _rehearsal = new Rehearsal(Today(saved));
        _game!.WaitUntil(() => _rehearsal.IsShownOn(_display.ReadPixels(Margin)));
    }

    private void Launch()
    {
        Folder.LaunchedAt = DateTime.UtcNow;
        _game = new GameProcess(_display, ["--data-dir", Folder.Root, "--locale", _options.Locale]);
    }

    private IFileSystem Live(EStyle style, int untilAge, Progress progress)
    {
        var player = Player.Start(Today(new MemoryFileSystem()));
        using var game = player.Game;
        game.FollowTutorial();
        new LifeRun(player, style, TextWriter.Null).PlayUntil(() => player.Life.Age >= untilAge, progress);
        game.Runtime.Application.Quit();
        return game.Options.Files;
    }

    /// <summary>The real game reads the machine's calendar, and the daily reward with it.</summary>
    private HeadlessOptions Today(IFileSystem files)
    {
        var time = new ManualTime();
        time.Advance(DateTimeOffset.UtcNow - time.GetUtcNow());
        return _options with { Files = files, Time = time };
    }
}
