/*
 * Checks how the real game sizes, places and remembers its window on a virtual display with a
 * window manager. Each test starts the game several times on one data folder, and what one run or
 * Keep leaves in window.json decides how the next one opens. Geometry asks xdotool for the
 * window's place and size, and IsLetterboxed looks at the pixels themselves.
 */
using System.Text.RegularExpressions;

namespace Threescore.Desktop.Tests;

public sealed partial class WindowTests : IDisposable
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 1080;
    private const int Black = 0;

    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;
    private readonly VirtualDisplay _display = new($"{ScreenWidth}x{ScreenHeight}", hasWindowManager: true);

    private string Data => Path.Combine(_folder, "data");

    /// <summary>
    /// Is (0, 0) while no geometry can be read, which matches no size that is waited for.
    /// </summary>
    private (int Width, int Height) Size => Geometry() is var (_, _, width, height) ? (width, height) : default;

    public void Dispose()
    {
        _display.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [LinuxFact]
    public void F11_and_Alt_Enter_fill_the_screen_and_give_it_back_and_the_next_start_finds_the_window_as_it_was_left()
    {
        (int, int, int, int) placed;
        using (var game = Start())
        {
            _display.Xdotool("windowsize", _display.Window, "450", "800", "windowmove", _display.Window, "600", "100");
            game.WaitUntil(() => Size == (450, 800));
            // Measured and not taken as (600, 100), since a window manager may place a window a
            // little differently from what was asked.
            placed = Geometry();

            Press("F11");
            game.WaitUntil(() => Size == (ScreenWidth, ScreenHeight));
            game.WaitUntil(IsLetterboxed);
            // Closed while it fills the screen, so the next start must come up full and still know
            // the smaller place to return to.
            _display.CloseWindow();
            game.AssertEndsCleanly();
        }

        using (var game = Start())
        {
            game.WaitUntil(() => Size == (ScreenWidth, ScreenHeight));
            Press("alt+Return");
            game.WaitUntil(() => Geometry() == placed);
            _display.CloseWindow();
            game.AssertEndsCleanly();
        }

        using (var game = Start())
        {
            Assert.Equal(placed, Geometry());

            // Destroyed rather than asked to close, the window takes nothing more from X, and the game ends as a close does.
            _display.DestroyWindow();
            Assert.Contains("destroyed from outside", game.AssertEndsCleanly());
            Assert.Contains("\"Width\": 450", File.ReadAllText(Path.Combine(Data, "window.json")));
        }
    }

    [LinuxFact]
    public void A_place_that_no_screen_holds_any_longer_is_not_taken_again_as_it_was()
    {
        Directory.CreateDirectory(Data);
        // Left 5000 lies far outside the screen, but the size fits. So the size must be kept and
        // the window moved wholly inside: left from 0 to 830, top from 0 to 280.
        Keep(left: 5000, top: 100, width: 450, height: 800);
        using (var game = Start())
        {
            var (left, top, _, _) = Geometry();
            Assert.Equal((450, 800), Size);
            Assert.InRange(left, 0, ScreenWidth - 450);
            Assert.InRange(top, 0, ScreenHeight - 800);
            _display.CloseWindow();
            game.AssertEndsCleanly();
        }

        // Now 1600 rows cannot fit on 1080, so the size is given up too, for 540 by 960.
        Keep(left: 0, top: 0, width: 900, height: 1600);
        using (var game = Start())
        {
            Assert.Equal((540, 960), Size);
            game.Terminate();
            game.AssertEndsCleanly();
        }
    }

    /// <summary>
    /// In a fresh folder this also waits for the first save, not just for the window.
    /// </summary>
    private GameProcess Start()
    {
        var game = new GameProcess(_display, ["--data-dir", Data, "--locale", "en"]);
        game.WaitUntil(() => _display.Window != "" && File.Exists(Path.Combine(Data, "Player.save")));
        return game;
    }

    /// <summary>
    /// The folder must exist and no game may be running, or it could write its own window.json over
    /// this one.
    /// </summary>
    private void Keep(int left, int top, int width, int height) => File.WriteAllText(
        Path.Combine(Data, "window.json"),
        $$"""{ "Left": {{left}}, "Top": {{top}}, "Width": {{width}}, "Height": {{height}}, "IsFullscreen": false }""");

    // Through the keyboard itself, as a player's keys come, rather than as events sent to the window.
    private void Press(string keys)
    {
        // A key sent without naming a window goes to the one that has the focus.
        _display.Xdotool("windowfocus", "--sync", _display.Window);
        _display.Xdotool("key", keys);
    }

    private (int Left, int Top, int Width, int Height) Geometry()
    {
        var found = GeometryPattern().Match(_display.Xdotool("getwindowgeometry", _display.Window));
        return found.Success ? (Number(1), Number(2), Number(3), Number(4)) : default;
        int Number(int group) => int.Parse(found.Groups[group].Value);
    }

    /// <summary>Whether the picture keeps its shape in the middle of the screen, with black bars to either side.</summary>
    private bool IsLetterboxed()
    {
        var pixels = _display.ReadPixels();
        // The top byte is no part of the colour and is masked off.
        uint At(int x, int y) => pixels[y * ScreenWidth + x] & 0xFFFFFF;
        // A wholly black screen would pass as two bars, so the middle column must also show more
        // than 20 colours. In the shape of 540 by 960 the picture is about 607 pixels wide here,
        // which leaves some 336 on either side.
        var middle = Enumerable.Range(0, ScreenHeight).Select(y => At(ScreenWidth / 2, y)).Distinct().Count();
        return At(20, ScreenHeight / 2) == Black && At(ScreenWidth - 20, ScreenHeight / 2) == Black && middle > 20;
    }

    /// <summary>
    /// Singleline lets the gap run over the line break between position and geometry. "Position:
    /// 600,100" followed by "Geometry: 450x800" gives 600, 100, 450 and 800.
    /// </summary>
    [GeneratedRegex(@"Position: (-?\d+),(-?\d+).*Geometry: (\d+)x(\d+)", RegexOptions.Singleline)]
    private static partial Regex GeometryPattern();
}
