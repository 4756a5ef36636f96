/*
 * Builds a schedule of kill moments, has one CrashBench carry them out in turn, and reports what
 * they hit. Each kill leaves the save folder as the dying game left it, and the check that follows
 * starts the game on that folder. Faults are gathered rather than ending the run, so one bad start
 * does not hide the later ones.
 */
namespace Threescore.Playtest;

/// <summary>Kills the real game again and again, and fails unless each next start carries on from the save.</summary>
internal sealed class CrashesCommand : APlaytestCommand
{
    private static readonly EMoment[] Mix =
    [
        EMoment.Saving, EMoment.NewLife, EMoment.Playing, EMoment.Starting, EMoment.FirstSave, EMoment.Refusing,
        EMoment.Saving, EMoment.NewLife, EMoment.Playing, EMoment.Saving, EMoment.Saving, EMoment.Refusing,
    ];

    private readonly Option<int> _kills = new("--kills")
    {
        HelpName = "N",
        Description = "How often to kill the game.",
        DefaultValueFactory = _ => 100,
    };

    public CrashesCommand() : base("crashes", "Kills the real game at random moments. Needs Xvfb and xdotool.") => Add(_kills);

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var progress = new Progress();
        using var bench = new CrashBench(options, progress);

        // Without the means to have the disk refuse a file, the kills of those moments are left out.
        var mix = Mix.Where(moment => moment != EMoment.Refusing || bench.Folder.CanRefuse).ToList();
        // The mix repeats until the count is reached: with all twelve entries, 100 kills give 33
        // of Saving and 8 of FirstSave. Sorting puts equal moments side by side, which lets the
        // bench kill the game that proved the last save instead of filling the folder anew.
        var moments = Enumerable.Range(0, given.GetValue(_kills)).Select(index => mix[index % mix.Count]).Order().ToList();
        var (faults, savesCutShort, newLivesCutShort, refusals) = (new List<string>(), 0, 0, 0);
        foreach (var (index, moment) in moments.Index())
        {
            progress.Show(() => $"kill {index + 1} of {moments.Count} ({moment}), {faults.Count} errors");
            try
            {
                bench.Kill(moment);
                // Counted before the next start, which resets the launch time and lets a new game
                // change these files.
                savesCutShort += bench.Folder.IsWriting ? 1 : 0;
                newLivesCutShort += bench.Folder.IsBeginningLife && moment != EMoment.Refusing ? 1 : 0;
                refusals += bench.Folder.Refused is null ? 0 : 1;
                bench.CheckNextStart(moment);
            }
            catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
            {
                // A fault in the kill itself also skips its counts and its check.
                faults.Add($"Kill {index + 1} ({moment}): {problem.Message}");
            }
        }

        var report = new
        {
            Kills = moments.Count,
            Moments = moments.CountBy(moment => moment).ToDictionary(),
            SavesCutShort = savesCutShort,
            NewLivesCutShort = newLivesCutShort,
            KilledWhileRefused = refusals,
            Errors = faults.Count,
            progress.Seconds,
        };
        return new Outcome(report, faults);
    }
}
