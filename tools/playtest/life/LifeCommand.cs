/*
 * Plays a single life from the tutorial until death, because the condition given to the run never
 * holds. The report is made after the attempt, and its shortfalls for the chosen style join the
 * host's faults in the outcome.
 */
namespace Threescore.Playtest;

/// <summary>Plays one life from a fresh start, and fails unless it ends as its style should.</summary>
internal sealed class LifeCommand : APlaytestCommand
{
    private readonly Option<EStyle> _style = new("--style") { Description = "How to play. Careful by default." };
    private readonly Option<bool> _diary = new("--diary") { Description = "Tell each step up the ladder, for tuning the content." };

    public LifeCommand() : base("life", "Plays one life from a fresh start.")
    {
        Add(_style);
        Add(_diary);
    }

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        // Without the option this is the enum's zero value, Careful, so that member must stay
        // first.
        var style = given.GetValue(_style);
        var progress = new Progress();
        var player = Player.Start(options);
        using var game = player.Game;
        var run = new LifeRun(player, style, given.GetValue(_diary) ? Console.Error : TextWriter.Null);
        Attempt(game, () =>
        {
            game.FollowTutorial();
            run.PlayUntil(() => false, progress);
        });

        var report = run.Report(progress.Seconds);
        return new Outcome(report, [.. game.Faults, .. report.Shortfalls(style)]);
    }
}
