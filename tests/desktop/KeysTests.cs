using System.Numerics;
using System.Text.RegularExpressions;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Desktop.Tests;

public sealed partial class KeysTests : IDisposable
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    private const int ScreenWidth = 1280;

    // Longer than a game day, so that a running clock shows a new date.
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(2.5);

    private readonly string _data = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [LinuxFact]
    public void Space_stops_and_starts_the_clock_and_Escape_closes_a_screen_in_the_real_window()
    {
        var (date, workButton) = PlayTheTutorial();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--data-dir", _data, "--locale", "en"]);
        game.WaitUntil(() => display.Window != "" && File.ReadAllText(Path.Combine(_data, "threescore.log")).Contains("on the screen"));
        var (left, top) = Place(display);
        uint[] Date()
        {
            var pixels = display.ReadPixels();
            var rows = Enumerable.Range(top + date.Top, date.Height);
            return [.. rows.SelectMany(y => new ArraySegment<uint>(pixels, y * ScreenWidth + left + date.Left, date.Width))];
        }

        bool IsClockRunning()
        {
            var before = Date();
            Thread.Sleep(Wait);
            return !before.SequenceEqual(Date());
        }

        Assert.True(IsClockRunning());
        display.Xdotool("key", "--window", display.Window, "space");
        Thread.Sleep(500);
        Assert.False(IsClockRunning());
        var paused = Date();

        display.Xdotool("mousemove", "--window", display.Window, $"{workButton.X}", $"{workButton.Y}", "click", "1");
        game.WaitUntil(() => !Date().SequenceEqual(paused));
        display.Xdotool("key", "--window", display.Window, "Escape");
        game.WaitUntil(() => Date().SequenceEqual(paused));

        display.Xdotool("key", "--window", display.Window, "space");
        Assert.True(IsClockRunning());
        display.CloseWindow();
        game.AssertEndsCleanly();
    }

    /// <summary>Leaves a player past the tutorial in the data folder, and tells where the date and the job button show.</summary>
    private ((int Left, int Top, int Width, int Height) Date, Vector2 WorkButton) PlayTheTutorial()
    {
        var time = new ManualTime();
        time.Advance(DateTimeOffset.UtcNow - time.GetUtcNow());
        using var host = new HeadlessHost(new HeadlessOptions { Files = new DiskFileSystem(_data), Time = time });
        host.RunUntilLoaded();
        host.FollowTutorial();
        var screen = new Letterbox(WindowWidth, WindowHeight);
        var date = host.Ui.Element("Hud.GameInfoBuilder.Date").RectTransform.Value.WorldRect;
        var (min, max) = (screen.ToPixel(date.Min), screen.ToPixel(date.Max));
        var job = screen.ToPixel(host.Ui.Element("Hud.OrganizerButtonsBuilder.JobButton").RectTransform.Value.WorldCenter);
        host.Runtime.Application.Quit();
        return (((int)min.X, (int)max.Y, (int)(max.X - min.X), (int)(min.Y - max.Y)), job);
    }

    private static (int Left, int Top) Place(VirtualDisplay display)
    {
        var found = PositionPattern().Match(display.Xdotool("getwindowgeometry", display.Window));
        return (int.Parse(found.Groups[1].Value), int.Parse(found.Groups[2].Value));
    }

    [GeneratedRegex(@"Position: (\d+),(\d+)")]
    private static partial Regex PositionPattern();
}
