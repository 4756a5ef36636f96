namespace Threescore.Playtest;

/// <summary>Plays at random, and fails on any error, any state that makes no sense and any dead end.</summary>
internal sealed class MonkeyCommand : APlaytestCommand
{
    // A long run is many short games, so that a fault is soon reproduced and the tutorial is met often.
    private const int TapsPerGame = 2500;

    private readonly Option<int> _taps = new("--taps")
    {
        HelpName = "N",
        Description = $"How often to tap. Every {TapsPerGame} taps a fresh game begins, on the next seed.",
        DefaultValueFactory = _ => TapsPerGame,
    };

    private readonly Option<bool> _trace = new("--trace") { Description = "Tell every move, and save a picture of a fault." };

    public MonkeyCommand() : base("monkey", "Taps, drags, types, waits, resizes and restarts at random.")
    {
        Add(_taps);
        Add(_trace);
    }

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var (taps, isTraced) = (given.GetValue(_taps), given.GetValue(_trace));
        var progress = new Progress();
        var tally = new MonkeyTally();
        var faults = new List<string>();
        for (var seed = options.Seed; tally.Taps < taps; seed++)
        {
            using var game = new WatchedGame(new HeadlessOptions { Seed = seed, Locale = options.Locale }, tally);
            using var monkey = new Monkey(game, tally, isTraced ? Console.Error : TextWriter.Null);
            var first = tally.Taps;
            var last = Math.Min(first + TapsPerGame, taps);
            Attempt(game, () => monkey.Play(last, progress));
            if (game.Faults is not [var fault, ..])
                continue;

            faults.Add($"--seed {seed} --locale {options.Locale}, after {tally.Taps - first} taps: {fault}");
            tally.Errors += monkey.IsStuck ? 0 : 1;
            tally.Stuck += monkey.IsStuck ? 1 : 0;
            if (isTraced)
                game.SavePng(Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png"));

            // A game that fails before its first tap would fail so for ever.
            if (tally.Taps == first)
                break;
        }

        tally.Seconds = progress.Seconds;
        return new Outcome(tally, faults);
    }
}
