/*
 * Takes one game host through up to two passes, the tour of the lives and the showing of the
 * houses, and turns what they leave behind into the outcome. Both passes share the player and the
 * album, so picture names and findings gather in one place. The report is made after them and
 * counts what the list of problems spells out.
 */
namespace Threescore.Playtest;

/// <summary>Pictures every screen and dialog on the way through three lives, and fails on what a player could not read or tap.</summary>
internal sealed class GalleryCommand : APlaytestCommand
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<bool> _scenesOnly = new("--scenes")
    {
        Description = "Pictures only the houses, each with the fullest scene before it, in a small and a large window.",
    };

    public GalleryCommand() : base("gallery", "Saves a picture of every screen and dialog, early and late in a life.")
    {
        Add(_folder);
        Add(_scenesOnly);
    }

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var progress = new Progress();
        // Tour shuts this wrapper for a forced save to bring up the notice of a failed one, then
        // opens it again.
        using var game = new HeadlessHost(options with { Files = new ShutFolder(options.Files) });
        var album = new Album(game, given.GetRequiredValue(_folder));
        var player = new Player(game);
        if (!given.GetValue(_scenesOnly))
            Attempt(game, () => new Tour(player, album, progress).Run());
        Attempt(game, () => new SceneTour(player, album).Run());

        var report = new GalleryReport(
            album.Count, album.Clipped.Count, album.TooSmall.Count, album.RawKeys.Count, game.Faults.Count, progress.Seconds);
        return new Outcome(report, [.. game.Faults, .. album.Clipped, .. album.TooSmall, .. album.RawKeys]);
    }

    private sealed record GalleryReport(int Pictures, int Clipped, int TooSmall, int RawKeys, int Errors, double Seconds);
}
