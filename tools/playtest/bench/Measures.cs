using System.Diagnostics;
using Ecs.Save;

namespace Threescore.Playtest;

/// <summary>The measurements that need no tour. Each plays a game of its own, and adds what goes wrong to the faults.</summary>
internal sealed class Measures(HeadlessOptions options, int height, Progress progress, List<string> faults)
{
    private const int Frames = 3600;
    private const int Saves = 41;
    private const int FewLives = 5;
    private const int ManyLives = 50;

    /// <summary>Milliseconds to draw one cached picture over the whole window: what no frame can beat on this machine.</summary>
    public double Floor()
    {
        using var runtime = new Runtime(new RuntimeOptions { Content = options.Content, Files = options.Files, Time = options.Time });
        using var screen = new Surface(runtime, height);
        var picture = new SceneObject("Picture", transform: new RectTransform { SizeDelta = Canvas.Size });
        picture.Add(new Canvas());
        picture.Add(new Image { Sprite = runtime.Sprites.Get("Splash"), Mode = EImageMode.Stretch });
        return Samples.Take(Frames, () => WorkClock.Measure(() => screen.Draw(isWhole: true))).Median;
    }

    /// <summary>The mean logic and allocation of a HUD frame in a rich life with the clock running, and the median save to disk.</summary>
    public (double LogicMs, long BytesPerFrame, double SaveMs) RichLife()
    {
        var files = new MemoryFileSystem();
        var player = Start(options with { Files = files });
        using var game = player.Game;
        new LifeRun(player, EStyle.Careful, TextWriter.Null).PlayUntil(() => player.Life.Age >= 40, progress);

        using var screen = new Surface(game.Runtime, height);
        ThreescoreGame.WarmUp(game.Runtime).Wait();
        screen.Draw(isWhole: true);
        Action step = () => game.Step();
        var (logic, bytes) = (0.0, 0L);
        for (var frame = 0; frame < Frames; frame++)
        {
            if (!player.ReturnToHud())
                throw new InvalidOperationException("The life ended while it was being measured.");

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            logic += WorkClock.Measure(step);
            screen.Draw(isWhole: false);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        game.Runtime.Application.Quit();
        faults.AddRange(game.Faults);
        game.Dispose();
        return (Math.Round(logic / Frames, 4), bytes / Frames, SaveToDisk(files));
    }

    /// <summary>By how many percent the managed heap is larger after many new lives than after a few.</summary>
    public double HeapGrowth()
    {
        var player = Start(options with { Files = new MemoryFileSystem() });
        using var game = player.Game;
        using var screen = new Surface(game.Runtime, height);
        var heaps = new long[ManyLives + 1];
        for (var life = 1; life <= ManyLives; life++)
        {
            progress.Show(() => $"life {life} of {ManyLives}");
            player.OpenCards(ECardType.Work);
            screen.Draw(isWhole: false);
            new LifeRun(new Player(game), EStyle.Idle, TextWriter.Null).PlayUntil(() => false, progress);
            screen.Draw(isWhole: false);
            if (!player.StartNewLife())
                throw new InvalidOperationException($"No new life can be started from \"{player.Window}\".");

            game.RunUntilLoaded();
            screen.Draw(isWhole: false);

            // The host's own records are no part of the game.
            game.Messages.Clear();
            game.Sounds.Clear();
            heaps[life] = life is FewLives or ManyLives ? GC.GetTotalMemory(forceFullCollection: true) : 0;
        }

        faults.AddRange(game.Faults);
        return Math.Round(100.0 * heaps[ManyLives] / heaps[FewLives] - 100, 1);
    }

    private static Player Start(HeadlessOptions options)
    {
        var player = Player.Start(options);
        player.Game.FollowTutorial();
        return player;
    }

    private double SaveToDisk(IFileSystem saved)
    {
        var folder = Directory.CreateTempSubdirectory("threescore-bench-");
        try
        {
            IFileSystem disk = new DiskFileSystem(folder.FullName);
            foreach (var name in SaveKeys.RecordTypes.Keys.Select(key => key + SaveFiles.Extension))
            {
                if (saved.Exists(saved.PathOf(name)))
                    disk.Write(disk.PathOf(name), saved.Read(saved.PathOf(name)));
            }

            using var game = Player.Start(options with { Files = disk }).Game;
            var saves = game.Get<ISaveController>();
            return Samples.Take(Saves, () =>
            {
                // A day passes, so that there is something to write. Waiting for the disk counts.
                new Player(game).ReturnToHud();
                game.RunSeconds(1);
                var start = Stopwatch.GetTimestamp();
                saves.Save(force: true);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }).Median;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
