using System.Numerics;

namespace Threescore.Playtest;

/// <summary>Does at random whatever a hand and a desktop can do to one game.</summary>
internal sealed class Monkey : IDisposable
{
    // Left to itself a monkey dies young and poor, and would never meet what a long life brings.
    private const int GamesPerHeadStart = 4;

    /// <summary>What a tap that presses no control reaches.</summary>
    public const string Nothing = "nothing";

    private static readonly string[] Keystrokes =
        ["Wat", " ", "Ждан", "WWWWWWWWWWWWWWWW", "<b>", "<sprite name=Coins>", "{0}", "\"\\", "😀", "e\u0301", "\n"];

    private readonly WatchedGame _game;
    private readonly MonkeyTally _tally;
    private readonly TextWriter _trace;
    private readonly Random _random;
    private readonly Screen _screen;
    private readonly Action[] _moves;

    public Monkey(WatchedGame game, MonkeyTally tally, TextWriter trace)
    {
        (_game, _tally, _trace) = (game, tally, trace);
        _random = new Random(game.Options.Seed);
        _screen = new Screen(game);
        (int Weight, Action Move)[] moves =
        [
            (560, TapButton), (120, TapAnywhere), (100, DoubleTap), (30, HoldButton), (50, Drag), (30, Scroll), (30, Type),
            (50, WaitBriefly), (8, WaitLong), (6, Minimise), (2, Resize), (2, Restart), (1, Crash), (6, Search),
        ];
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public bool IsStuck { get; private set; }

    /// <summary>Plays until the tally has reached a number of taps, or the game has a fault.</summary>
    public void Play(int untilTaps, Progress progress)
    {
        _game.RunUntilLoaded();
        if (_game.Options.Seed % GamesPerHeadStart == 0)
            TakeHeadStart(progress);

        while (_tally.Taps < untilTaps && _game.Faults.Count == 0)
        {
            progress.Show(() => $"{_tally.Taps:N0} taps, seed {_game.Options.Seed}, {_tally.Errors} errors, {_tally.Stuck} stuck");
            Pick(_moves)();

            // Mostly too soon for a window to have finished sliding, and now and then within the same frame.
            _game.RunFrames(Pick([0, 1, 1, 2, 3, 5, 8, 13, 21, 34]));
            _screen.Draw();
        }

        if (_game.Faults.Count == 0)
            Search();
    }

    public void Dispose() => _screen.Dispose();

    private void TakeHeadStart(Progress progress)
    {
        var (player, age) = (new Player(_game), Pick([22, 30, 45, 59]));
        _game.FollowTutorial();
        new LifeRun(player, EStyle.Careful, TextWriter.Null).PlayUntil(() => player.Life.Age >= age, progress);
    }

    private void TapButton() => Tap(AnyButton());

    private void TapAnywhere() => Tap(AnyPoint());

    private void DoubleTap()
    {
        var point = AnyButton();
        _game.ExpectOnePayment(() =>
        {
            var first = Tap(point);
            _game.RunFrames(Pick([0, 0, 1, 2, 6, 12]));
            var second = Tap(point);
            _game.RunFrames(2);
            return (first, second);
        });
    }

    /// <summary>Gives the game the time to change under a button that is pressed.</summary>
    private void HoldButton()
    {
        var point = AnyButton();
        Tell("hold", point);
        _game.Runtime.Input.PointerDown(point);
        _game.RunFrames(_random.Next(90));
        if (_random.Next(4) == 0)
            _game.Runtime.Input.PointerLeave();
        _game.Runtime.Input.PointerUp(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Tell($"drag {from} to {to}");
        _game.Drag(from, to);
    }

    private void Scroll()
    {
        Tell("scroll");
        _game.Runtime.Input.Wheel(AnyPoint(), _random.Next(-20, 12));
    }

    private void Type()
    {
        if (VisibleButton.Any(_game, _random, button => button.Control is TextField) is { } field)
            Tap(field.Point);

        Tell("type");
        for (var left = _random.Next(1, 6); left > 0; left--)
        {
            if (_random.Next(2) == 0)
                _game.Type(Pick(Keystrokes));
            else
                _game.Press(Pick(Enum.GetValues<EKey>()));
        }
    }

    private void WaitBriefly() => Wait(_random.Next(1, 8));

    /// <summary>Months, seldom years, of game time, with the clock started if its button is in sight.</summary>
    private void WaitLong()
    {
        if (VisibleButton.Any(_game, _random, button => button.Name.EndsWith("DoubleSpeedButton")) is { } faster)
            Tap(faster.Point);
        Wait(Pick([20, 40, 80, 160, 640]));
    }

    private void Wait(int seconds)
    {
        Tell($"wait {seconds} s");
        for (var waited = 0f; waited < seconds && _game.Faults.Count == 0; waited += FrameClock.MaxDeltaTime)
            _game.Step(FrameClock.MaxDeltaTime);
    }

    private void Minimise()
    {
        Tell("minimise");
        _game.Minimise();
        _game.RunFrames(_random.Next(10));
        StayAway();
        _game.Restore();
    }

    private void Resize()
    {
        var (width, height) = (Pick([1, 37, 320, 405, 540, 1280]), Pick([1, 50, 480, 720, 960, 1201]));
        Tell($"resize to {width}x{height}");
        _screen.Resize(width, height);
    }

    private void Restart()
    {
        Tell("restart");
        _tally.Restarts++;
        StayAway();
        _game.RestartAndCompare();
    }

    private void Crash()
    {
        Tell("crash");
        _tally.Restarts++;
        _game.RestartAfterCrash();
    }

    private void Search()
    {
        Tell("look for the HUD");
        _tally.Searches++;
        if (new WayHome(_game, point => Tap(point)).Find() || _game.Faults.Count > 0)
            return;

        IsStuck = true;
        _game.Faults.Add($"No sequence of buttons leads from \"{_game.Window}\" to the HUD.");
    }

    private void StayAway() => _game.Options.Time.Advance(TimeSpan.FromMinutes(Pick([0, 1, 20, 25 * 60])));

    /// <summary>
    /// Taps, and gives the name of what the tap reached. That is not always what was in sight at the point: a tap
    /// during a slide ends it first, and may reach what comes out from under the window that leaves.
    /// </summary>
    private string Tap(Vector2 point)
    {
        var input = _game.Runtime.Input;
        input.PointerDown(point);
        var reached = input.Pressed is { } control ? VisibleButton.PathOf(control.Transform) : Nothing;
        Tell("tap", reached);
        _tally.Taps++;
        input.PointerUp(point);
        return reached;
    }

    private void Tell(string move, Vector2? at = null)
    {
        if (_trace != TextWriter.Null)
            Tell(move, at is { } point ? VisibleButton.NameAt(_game, point) : "");
    }

    private void Tell(string move, string target)
    {
        if (_trace == TextWriter.Null)
            return;

        var frame = _game.Runtime.Clock.FrameCount;
        _trace.WriteLine($"{_tally.Taps,5} frame {frame,6} {_game.Window} {_game.TutorialEntry}: {move} {target}");
    }

    private Vector2 AnyButton() => VisibleButton.Any(_game, _random)?.Point ?? AnyPoint();

    // A little beyond the canvas too, as in the bars of a window of another shape.
    private Vector2 AnyPoint() => Canvas.Size * (new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f - new Vector2(0.05f));

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
