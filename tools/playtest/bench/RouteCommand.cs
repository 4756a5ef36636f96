/*
 * Plays a careful life to the age of 35 with its save in the given folder, restarts the game, and
 * then taps through the HUD buttons that lead to screens. A handler on the player's taps prints
 * each as a click in window pixels, and the report gives their number.
 */
namespace Threescore.Playtest;

/// <summary>Prepares a visit to every screen in the real window, for tools/measure.sh: a rich life's save, and where to click.</summary>
internal sealed class RouteCommand : APlaytestCommand
{
    /// <summary>
    /// Beginnings of element names, so one entry can cover several buttons.
    /// </summary>
    private static readonly string[] ButtonsToScreens =
    [
        "Hud.OrganizerButtonsBuilder.", "Hud.CharacterInfoBuilder.H", "Hud.LeftPanelBuilder.Container.QuestButton.Main",
        "Hud.GameInfoBuilder.SettingsButton", "Hud.GameInfoBuilder.ChangeNameButton",
    ];

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "An empty folder for the save." };

    public RouteCommand() : base("route", "Leaves a rich life in a data folder, and prints the clicks that visit its screens.") =>
        Add(_folder);

    protected override Outcome Run(ParseResult given, HeadlessOptions options)
    {
        var folder = given.GetRequiredValue(_folder);
        folder.Create();
        // Brings the game's clock to the real time before anything is played, so that the times in
        // the save fit a window opened afterwards.
        options.Time.Advance(DateTimeOffset.UtcNow - options.Time.GetUtcNow());
        var player = Player.Start(options with { Files = new DiskFileSystem(folder.FullName) });
        using var game = player.Game;
        var clicks = 0;
        Attempt(game, () =>
        {
            game.FollowTutorial();
            new LifeRun(player, EStyle.Careful, TextWriter.Null).PlayUntil(() => player.Life.Age >= 35, new Progress());
            game.Restart();
            game.RunSeconds(2);

            // Attached only after the life has been played, so its taps are not printed as part of
            // the route.
            player.Tapping += element =>
            {
                // The pixels hold only for a window of 540 by 960.
                var pixel = new Letterbox(540, 960).ToPixel(game.Ui.Element(element).RectTransform.Value.WorldCenter);
                Console.WriteLine($"click {pixel.X:0} {pixel.Y:0} {element}");
                clicks++;
            };
            player.ReturnToHud();
            foreach (var button in game.Ui.Tappable().Where(name => ButtonsToScreens.Any(name.StartsWith)))
            {
                player.TryTap(button);
                player.ReturnToHud();
            }
        });
        return new Outcome(new { Clicks = clicks }, game.Faults);
    }
}
