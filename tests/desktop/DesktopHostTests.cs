/*
 * Starts the real game as a separate process, mostly inside a virtual display, and judges it from
 * outside: by window size, counted colours, files in its data folder, exit code and output. A
 * display is declared before the game that uses it, so the game is disposed first. Tests of a
 * refused start hand their process to AssertRefuses, which waits for the exit and reads the
 * errors. xUnit makes a new instance for each test, so no two share a data folder.
 */
namespace Threescore.Desktop.Tests;

public sealed class DesktopHostTests : IDisposable
{
    /// <summary>
    /// A count above this is taken to mean that a picture has been drawn, which an empty window
    /// would not reach.
    /// </summary>
    private const int ColoursOfAPicture = 200;

    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    /// <summary>
    /// The data folder is not created here, so the game has to make it.
    /// </summary>
    private string[] OwnData => ["--data-dir", Path.Combine(_folder, "data")];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxFact]
    public void The_window_shows_a_picture_goes_on_into_the_game_follows_a_resize_and_closes_cleanly()
    {
        using var display = new VirtualDisplay("1280x1400");
        using var game = new GameProcess(display, OwnData);
        game.WaitUntil(() => display.CountColours() > ColoursOfAPicture);
        // Width to height is 9 to 16, as in the other sizes of these tests.
        Assert.Contains("540x960", display.Xdotool("getwindowgeometry", display.Window));
        game.WaitUntil(() => File.Exists(Path.Combine(_folder, "data", "Player.save")));

        // At the top left corner a height of 1392 fits the 1400 rows of the display.
        display.Xdotool("windowmove", display.Window, "0", "0", "windowsize", display.Window, "783", "1392");
        // The old picture was 960 rows high, so colours from row 1200 down show that the game
        // draws at the new size.
        game.WaitUntil(() => display.CountColours(fromRow: 1200) > ColoursOfAPicture);

        display.CloseWindow();
        Assert.Contains("[FirstSceneLoader] Game\n", game.AssertEndsCleanly());
    }

    [LinuxFact]
    public void The_window_fits_a_small_screen_and_the_signal_to_terminate_closes_it_cleanly()
    {
        using var display = new VirtualDisplay("1024x768");
        using var game = new GameProcess(display, [.. OwnData, "--locale", "ru"]);
        game.WaitUntil(() => display.CountColours() > ColoursOfAPicture);
        // The 960 rows of the usual window do not fit into 768; 720 do, and 720 * 9 / 16 gives the
        // width of 405.
        Assert.Contains("405x720", display.Xdotool("getwindowgeometry", display.Window));

        game.Terminate();
        game.AssertEndsCleanly();
    }

    [LinuxFact]
    public void The_game_runs_where_dotnet_has_no_cultures()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, [.. OwnData, "--locale", "ru"], hasCultures: false);
        game.WaitUntil(() => File.Exists(Path.Combine(_folder, "data", "Player.save")));

        game.Terminate();
        game.AssertEndsCleanly();
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_data_says_so_and_leaves_the_first_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new GameProcess(display, OwnData);
        // Started together, either copy might be the one refused; the first must have its window
        // before the second begins.
        first.WaitUntil(() => display.Window != "");

        AssertRefuses(new GameProcess(display, OwnData), "already running");
        Assert.True(first.IsRunning);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so() => AssertRefuses(new GameProcess(null, OwnData), "no display");

    [Fact]
    public void An_unknown_option_points_to_the_help_which_lists_the_known()
    {
        // With no display given, a complaint about the option shows that options are checked
        // before a display is looked for.
        AssertRefuses(new GameProcess(null, ["--fullscreen"]), "--help");

        using var game = new GameProcess(null, ["--help"]);
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("--data-dir", output);
        Assert.Contains("--locale", output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");

        // A file stands where a parent folder is needed, so the folder cannot be made whatever
        // rights the user has.
        AssertRefuses(new GameProcess(null, ["--data-dir", Path.Combine(file, "data")]), file);
    }

    [LinuxFact]
    public void Broken_content_is_named_whether_it_is_read_before_the_first_frame_or_after()
    {
        using var display = new VirtualDisplay();
        // Content is broken in a copy, since other tests run the game from the build output.
        var copy = CopyOfTheGame();
        foreach (var name in (string[])["Click.json", "SplashScreen.json"])
        {
            // Single fails the test if the content has no file of that name, or several.
            var file = Directory.GetFiles(Path.Combine(copy, "content"), name, SearchOption.AllDirectories).Single();
            var intact = File.ReadAllText(file);
            File.WriteAllText(file, "{ broken");
            AssertRefuses(new GameProcess(display, OwnData, copy), name);
            // Mended before the next round, or the game could stop at this file again and not name
            // the next one.
            File.WriteAllText(file, intact);
        }
    }

    /// <returns>The log.</returns>
    private static void AssertRefuses(GameProcess game, string reason)
    {
        // Takes over the process, so callers pass a new one and it is disposed even when an
        // assertion fails.
        using (game)
        {
            var (code, _, errors) = game.WaitForExit();
            Assert.NotEqual(0, code);
            // A machine without sound adds a line of its own, which is left out. Exactly one other
            // line must remain, so a stack trace fails the test; empty output counts as one empty
            // line and fails for lacking the reason.
            var lines = errors.TrimEnd().Split('\n').Where(line => !line.StartsWith("Playing without sound"));
            Assert.Contains(reason, Assert.Single(lines));
        }
    }

    private string CopyOfTheGame()
    {
        // Lies in the test's folder, so Dispose removes it too. File.Copy does not overwrite, so a
        // test can call this only once.
        var copy = Path.Combine(_folder, "game");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
