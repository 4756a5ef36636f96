using System.Numerics;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Desktop.Tests;

public sealed class RefusedSaveTests : IDisposable
{
    private const float PixelsPerUnit = 0.5f;
    private const string ScreenSize = "1280x1080";
    private const int ScreenHeight = 1080;

    // The notice covers the figures at the top of the window, and the wood between them turns to its parchment.
    private const uint Parchment = 0xF3E4C1;
    private static readonly int[] GapColumns = [181, 182, 183, 357, 358, 359];
    private static readonly int[] GapRows = [.. Enumerable.Range(30, 40)];

    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [MountFact]
    public void A_data_folder_that_fills_up_or_is_shut_brings_the_notice_keeps_the_last_good_files_and_saves_again_once_freed()
    {
        var tap = FirstTutorialTap();
        using var disk = new SmallDisk(Path.Combine(_folder, "data"), megabytes: 2);
        using var display = new VirtualDisplay(ScreenSize);
        using var game = new GameProcess(display, ["--data-dir", disk.Folder, "--locale", "en"]);
        var log = Path.Combine(disk.Folder, "threescore.log");
        game.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("The game is on the screen."));
        Assert.False(IsNoticeShown(display));

        disk.Fill();
        var saved = SavedFiles(disk);
        AskForSave(display);
        game.WaitUntil(() => IsNoticeShown(display));

        // The game tries again every few seconds, and the files stay as they were.
        Thread.Sleep(4000);
        Assert.Equal(saved, SavedFiles(disk));

        disk.Free();
        game.WaitUntil(() => !IsNoticeShown(display));
        Assert.Contains("Saving works again", File.ReadAllText(log));

        // Everything is saved now, and the tutorial holds the game still, so it takes a tap to give the next save work.
        disk.Shut(true);
        saved = SavedFiles(disk);
        display.Click(tap.X, tap.Y);
        Thread.Sleep(500);
        AskForSave(display);
        game.WaitUntil(() => IsNoticeShown(display));

        // Closing the game while it cannot save leaves what was saved last. The log names the journal, with which every save
        // begins, and the standard output says why it was refused.
        display.CloseWindow();
        var (code, output, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.DoesNotContain("threescore:", errors);
        Assert.Contains("[DataService.Exception] Journal  =>  ", errors);
        Assert.Equal(saved, SavedFiles(disk));
        Assert.Contains("No space left on device", output);
        Assert.Contains("Access to the path", output);
    }

    /// <summary>Where in the window the tutorial asks for its first tap, as a headless rehearsal tells.</summary>
    private static (int X, int Y) FirstTutorialTap()
    {
        using var rehearsal = new HeadlessHost(new HeadlessOptions());
        rehearsal.RunUntilLoaded();
        Vector2? target = null;
        rehearsal.FollowTutorial(until: () => (target = rehearsal.TutorialTarget) is not null);
        var point = target ?? throw new InvalidOperationException("The tutorial asks for no tap.");
        return ((int)(point.X * PixelsPerUnit), (int)((Canvas.Size.Y - point.Y) * PixelsPerUnit));
    }

    /// <summary>Hiding the window and showing it again saves at once.</summary>
    private static void AskForSave(VirtualDisplay display)
    {
        var window = display.Window;
        display.Xdotool("windowunmap", "--sync", window);
        display.Xdotool("windowmap", "--sync", window);
    }

    private static bool IsNoticeShown(VirtualDisplay display)
    {
        var (left, top) = display.WindowCorner();
        var screen = display.ReadPixels();
        var stride = screen.Length / ScreenHeight;
        var parchment = GapRows.Sum(row =>
            GapColumns.Count(column => (screen[(top + row) * stride + left + column] & 0xFFFFFF) == Parchment));

        // The notice's text crosses the gaps, and covers some of them.
        return parchment > GapRows.Length * GapColumns.Length / 2;
    }

    /// <summary>The save files and their kept copies, with their bytes.</summary>
    private static Dictionary<string, string> SavedFiles(SmallDisk disk) => Directory.GetFiles(disk.Folder)
        .Where(path => path.Contains(".save") && !path.EndsWith(".tmp"))
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
