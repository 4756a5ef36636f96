/*
 * Times a tour of the screens first, printing a table of them and the longest frames, and then
 * lets Measures play further games for the logic, allocation, save and heap figures. The worst
 * figures end up in a BenchReport, which the base class prints as JSON. One list of faults is
 * handed to both stages, and any entry in it makes the exit code 1.
 */
namespace Threescore.Playtest;

/// <summary>Measures the budgets that need no window. The figures depend on the machine, so only a fault fails the command.</summary>
internal sealed class BenchCommand : APlaytestCommand
{
    private readonly Option<int> _height = new("--height")
    {
        HelpName = "PIXELS",
        Description = "The height of the window. The budgets are for 960.",
        DefaultValueFactory = _ => 960,
    };

    public BenchCommand() : base("bench", "Measures frames, saves and memory. Run it in the Release configuration.") => Add(_height);

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var height = given.GetValue(_height);
        var progress = new Progress();
        var faults = new List<string>();
        var (screens, longest, collections) = TimeScreens(options, height, progress, faults);
        Console.WriteLine($"{"Screen",-36}{"frames",8}{"median",8}{"p99",8}{"longest",8}  (ms)");
        foreach (var (name, frames) in screens)
            Console.WriteLine($"{name,-36}{frames.Count,8}{frames.Median,8:0.00}{frames.Percentile(99),8:0.00}{frames.Max(),8:0.0}");
        Console.WriteLine("The longest frames, and what they spent their milliseconds on:");
        foreach (var frame in longest)
            Console.WriteLine(frame);
        var (inFrames, still) = collections;
        // DefaultIfEmpty supplies a zero, because Max throws on an empty list when no collection
        // was made at rest.
        Console.WriteLine($"Full collections in a frame: {inFrames}. Made while the screen stood still: {still.Count}, the longest {still.DefaultIfEmpty().Max():0.0} ms.");

        var measures = new Measures(options, height, progress, faults);
        var (logicMs, bytesPerFrame, saveMs) = measures.RichLife();
        // Each maximum is taken on its own, so the worst median and the worst p99 may come from
        // different screens. Floor and HeapGrowth play here, while the arguments are evaluated,
        // and can still add to the faults returned below.
        var report = new BenchReport(
            measures.Floor(),
            screens.Values.Max(frames => frames.Median),
            screens.Values.Max(frames => frames.Percentile(99)),
            Math.Round(screens.Values.Max(frames => frames.Max()), 1),
            logicMs,
            bytesPerFrame,
            saveMs,
            measures.HeapGrowth(),
            collections.InFrames,
            Math.Round(collections.Still.DefaultIfEmpty().Max(), 1));
        return new Outcome(report, faults);
    }

    private static (Dictionary<string, List<double>>, IReadOnlyList<LongFrame>, (int InFrames, List<double> Still)) TimeScreens(
        HeadlessOptions options, int height, Progress progress, List<string> faults)
    {
        using var game = new TimedHost(options, height);
        // An InvalidOperationException or a timeout ends the tour early but lands in the game's
        // faults, which is why they are copied only afterwards. The screens timed until then are
        // still reported.
        Attempt(game, () => new Tour(new Player(game), game, progress).Run());
        faults.AddRange(game.Faults);
        return (game.Screens, game.Longest.Longest, (game.FramesWithFullCollection, game.StillPauses));
    }

    private sealed record BenchReport(
        double FloorMs, double WorstMedianMs, double WorstP99Ms, double LongestMs, double LogicMs, long BytesPerFrame, double SaveMs, double HeapGrowthPercent,
        int FramesWithFullCollection, double StillCollectionMs);
}
