/*
 * Checks keys and clicks against the real game in a virtual X display. Each test first calls
 * PlayTheTutorial, where a headless host plays into the data folder and measures where buttons and
 * the date lie. Start then opens the desktop game on that same folder, and xdotool sends the
 * input. Results are read from outside, either as pixels of the display or as values in the save
 * files, so most steps poll until the expected state shows.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Desktop.Tests;

public sealed class KeysTests : IDisposable
{
    /// <summary>
    /// The measured spots are pixels of a window of this size, and hold only while the game opens
    /// at it.
    /// </summary>
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;
    /// <summary>
    /// ReadPixels gives the display row by row, so this is also the step from one row to the next.
    /// </summary>
    private const int ScreenWidth = 1280;

    // Longer than a game day, so that a running clock shows a new date.
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(2.5);

    // The crier first comes 25 seconds after the start, and again at the next of the checks that follow every 20.
    private static readonly TimeSpan FirstCrier = TimeSpan.FromSeconds(29);
    private static readonly TimeSpan NextCrier = TimeSpan.FromSeconds(23);

    private readonly string _data = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [LinuxFact]
    public void Space_stops_and_starts_the_clock_and_Escape_closes_a_screen_in_the_real_window()
    {
        var spots = PlayTheTutorial();
        using var display = new VirtualDisplay();
        using var game = Start(display);
        var (left, top) = display.WindowCorner();
        // Cuts the date out of the whole display. With the window's corner at (100, 50) and the
        // date at Left 10, Top 20, the first pixel is at 70 * 1280 + 110 = 89710.
        uint[] Date()
        {
            var pixels = display.ReadPixels();
            var date = spots.Date;
            var rows = Enumerable.Range(top + date.Top, date.Height);
            return [.. rows.SelectMany(y => new ArraySegment<uint>(pixels, y * ScreenWidth + left + date.Left, date.Width))];
        }

        // The date is compared as a picture and not read, so nothing else may change within its
        // rectangle during the wait.
        bool IsClockRunning()
        {
            var before = Date();
            Thread.Sleep(Wait);
            return !before.SequenceEqual(Date());
        }

        Assert.True(IsClockRunning());
        display.Xdotool("key", "--window", display.Window, "space");
        // Lets the key take effect before the first picture, or a last change of date would pass
        // for a running clock.
        Thread.Sleep(500);
        Assert.False(IsClockRunning());
        var paused = Date();

        Click(display, spots.Work);
        // With the clock stopped, only the opened screen can change these pixels. Their exact
        // return after Escape shows both that the screen has closed and that the clock still
        // stands.
        game.WaitUntil(() => !Date().SequenceEqual(paused));
        display.Xdotool("key", "--window", display.Window, "Escape");
        game.WaitUntil(() => Date().SequenceEqual(paused));

        display.Xdotool("key", "--window", display.Window, "space");
        Assert.True(IsClockRunning());
        display.CloseWindow();
        game.AssertEndsCleanly();
    }

    [LinuxTheory]
    [InlineData("Return")]
    [InlineData("KP_Enter")]
    public void Enter_in_the_name_field_accepts_the_name_in_the_real_window(string key)
    {
        var spots = PlayTheTutorial();
        using var display = new VirtualDisplay();
        using var game = Start(display);

        Click(display, spots.Rename);
        Thread.Sleep(1000);
        display.Xdotool("type", "--window", display.Window, "Ann");
        display.Xdotool("key", "--window", display.Window, key);
        // Until the save can be read, Saved gives an element that is no object, and the pattern
        // turns that into another round of waiting.
        game.WaitUntil(() => Saved("GlobalPlayer") is { ValueKind: JsonValueKind.Object } player && player.GetProperty("PlayerName").GetString() == "Ann");

        display.CloseWindow();
        game.AssertEndsCleanly();
    }

    // Clicks and Escape at moments of the countdown: neither throws the reward away in the moment before it comes, and
    // Escape leaves as the crier's own button does, while that button is there to press.
    [LinuxFact]
    public void The_crier_leaves_on_Escape_and_keeps_the_reward_from_clicks_in_the_moment_before_it_in_the_real_window()
    {
        var spots = PlayTheTutorial();
        using var display = new VirtualDisplay();
        // Begun before the game, so that the time it takes to load counts towards the crier's
        // first coming.
        var started = Stopwatch.StartNew();
        using var game = Start(display);
        var (left, top) = display.WindowCorner();

        // His picture has a border of parchment at its left edge, where the shop has its blue pattern.
        int CountAtLeftEdge(Func<uint, uint, uint, bool> colour)
        {
            var pixels = display.ReadPixels();
            var strip = Enumerable.Range(top + 300, 400).SelectMany(y => new ArraySegment<uint>(pixels, y * ScreenWidth + left + 6, 20));
            return strip.Count(pixel => colour(pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF));
        }

        bool IsCrierShowing() => CountAtLeftEdge((red, green, _) => red > 200 && green > 180) > 4000;
        bool IsShopShowing() => CountAtLeftEdge((red, _, blue) => blue > red + 40) > 4000;

        void Escape() => display.Xdotool("key", "--window", display.Window, "Escape");

        // With the days stopped, only a reward changes the coins.
        Click(display, spots.Money);
        display.Xdotool("key", "--window", display.Window, "space");
        // Sleeps only for what is left of the 29 seconds: 23 if loading and the first clicks took
        // 6. The steps before it must take less than the whole, since Thread.Sleep refuses
        // negative spans.
        Thread.Sleep(FirstCrier - started.Elapsed);
        var coins = Coins();
        Click(display, spots.Gift);
        game.WaitUntil(IsCrierShowing);
        var seen = Stopwatch.StartNew();
        // Moments are counted from when the crier was seen, so the time spent on clicks and keys
        // does not add up from step to step.
        void At(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds) - seen.Elapsed);

        At(2);
        // This click, and the Escape and clicks up to 5.6 seconds, must not close the crier. The
        // check after them covers them all at once.
        Click(display, spots.Collect);
        At(4.7);
        Escape();
        Click(display, spots.Leave);
        At(5.6);
        Escape();
        Thread.Sleep(300);
        Assert.True(IsCrierShowing());
        Click(display, spots.Collect);
        // Coins come from the save file, so this also waits until the reward has been written.
        game.WaitUntil(() => IsShopShowing() && Coins() > coins);
        var rewarded = Coins();

        var collected = Stopwatch.StartNew();
        Thread.Sleep(NextCrier - collected.Elapsed);
        Click(display, spots.Lesson);
        game.WaitUntil(IsCrierShowing);
        // This early in the countdown Escape does leave, unlike at 4.7 and 5.6 seconds above, and
        // it must bring no coins.
        Thread.Sleep(1500);
        Escape();
        game.WaitUntil(IsShopShowing);
        // One more second, so that a crier or a reward that comes late would still be noticed.
        Thread.Sleep(1000);
        Assert.True(IsShopShowing());
        Assert.Equal(rewarded, Coins());

        display.CloseWindow();
        game.AssertEndsCleanly();
    }

    /// <summary>
    /// Returns once there is a window and the log tells that the game is on the screen, so that no
    /// input is sent while it loads. PlayTheTutorial must have filled the data folder before.
    /// </summary>
    private GameProcess Start(VirtualDisplay display)
    {
        var game = new GameProcess(display, ["--data-dir", _data, "--locale", "en"]);
        game.WaitUntil(() => display.Window != "" && File.ReadAllText(Path.Combine(_data, "threescore.log")).Contains("on the screen"));
        return game;
    }

    /// <summary>
    /// The game may be writing the file at this very moment, so a missing, locked or half-written
    /// save gives an Undefined element and not an exception. Clone makes the result independent of
    /// the parsed document.
    /// </summary>
    private JsonElement Saved(string key)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllText(Path.Combine(_data, $"{key}.save"))).RootElement.GetProperty(key).Clone();
        }
        catch (Exception error) when (error is IOException or JsonException or KeyNotFoundException)
        {
            return default;
        }
    }

    /// <summary>
    /// Gives -1 while no inventory can be read, so that a polling condition gets a number in any
    /// case.
    /// </summary>
    private float Coins() => Saved("Inventory") is { ValueKind: JsonValueKind.Object } inventory ? inventory.GetProperty("Coins").GetSingle() : -1;

    private static void Click(VirtualDisplay display, Vector2 at) => display.Click((int)at.X, (int)at.Y);

    /// <summary>Leaves a player past the tutorial in the data folder, and tells where what the tests look at and click shows.</summary>
    private Spots PlayTheTutorial()
    {
        var time = new ManualTime();
        // Moves the manual clock to the present, so that the real game, started next, does not
        // find a save from another time.
        time.Advance(DateTimeOffset.UtcNow - time.GetUtcNow());
        using var host = new HeadlessHost(new HeadlessOptions { Files = new DiskFileSystem(_data), Time = time });
        host.RunUntilLoaded();
        host.FollowTutorial();
        var screen = new Letterbox(WindowWidth, WindowHeight);
        // Takes the centre of the first running control at or below the rectangle, and throws if
        // there is none.
        Vector2 Spot(RectTransform rect) => screen.ToPixel(rect.Object.FindInChildren<Control>().First(control => control.IsRunning).RectTransform.WorldCenter);
        Vector2 Element(string name) => Spot(host.Ui.Element(name).RectTransform.Value);

        var date = host.Ui.Element("Hud.GameInfoBuilder.Date").RectTransform.Value.WorldRect;
        var (min, max) = (screen.ToPixel(date.Min), screen.ToPixel(date.Max));
        var (work, rename, money) = (Element("Hud.OrganizerButtonsBuilder.JobButton"), Element("Hud.GameInfoBuilder.ChangeNameButton"),
            Element("Hud.CharacterInfoBuilder.MoneyButton"));

        // The shop, at the top of its list, and the crier are looked at here, and left as they were.
        const string Gift = "Shop.ShopBuilder.Container.ShopCardButton.Product.Ads";
        host.Ui.Tap("Hud.CharacterInfoBuilder.MoneyButton");
        var (gift, lesson) = (Element(Gift), Element("Shop.ShopBuilder.Container.ShopCardButton.Product.Lesson"));
        // The order matters: the advert has to be ready before the gift is tapped, and its two
        // buttons can be measured only while it shows.
        host.RunUntilAdvertReady();
        host.Ui.Tap(Gift);
        host.RunUntil(() => host.CanTap("Interlude/Leave"));
        var (leave, collect) = (Spot(host.FindAll("Interlude/Leave")[0]), Spot(host.FindAll("Interlude/Collect")[0]));
        host.LeaveAdvert();
        host.Ui.Tap("Shop.ShopBuilder.CloseButton");
        host.Runtime.Application.Quit();
        // World coordinates grow upwards and pixels downwards, so the top comes from max. Corners
        // that map to min (10, 60) and max (110, 40) give Left 10, Top 40, Width 100, Height 20.
        return new(((int)min.X, (int)max.Y, (int)(max.X - min.X), (int)(min.Y - max.Y)), work, rename, money, gift, lesson, leave, collect);
    }

    /// <summary>
    /// Window pixels, counted from the window's corner and not the display's.
    /// </summary>
    private sealed record Spots(
        (int Left, int Top, int Width, int Height) Date, Vector2 Work, Vector2 Rename, Vector2 Money, Vector2 Gift, Vector2 Lesson,
        Vector2 Leave, Vector2 Collect);
}
