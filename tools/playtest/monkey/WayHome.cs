using System.Numerics;

namespace Threescore.Playtest;

/// <summary>
/// Looks for a sequence of visible buttons that leads to a living character's HUD with all its buttons in reach. It knows no
/// screen: on each it takes the button that it has tried least, so it gives up only after trying every one many times.
/// </summary>
internal sealed class WayHome(WatchedGame game, Action<Vector2> tap)
{
    private const int MostMoves = 1000;
    private const float SecondsPerMove = 0.5f;

    private static readonly string[] HudButtons =
    [
        "Hud.CharacterInfoBuilder.HealthButton", "Hud.GameInfoBuilder.PlayButton", "Hud.LeftPanelBuilder.Container.QuestButton.Main",
        "Hud.OrganizerButtonsBuilder.JobButton", "Hud.OrganizerButtonsBuilder.ShopButton",
    ];

    private readonly Dictionary<(string? Window, string Button), int> _tries = [];

    private bool IsHome => game.Window == Player.Hud && HudButtons.All(game.Ui.CanTap);

    public bool Find()
    {
        for (var move = 0; move < MostMoves && game.Faults.Count == 0; move++)
        {
            if (IsHome)
                return true;

            var window = game.Window;
            var buttons = VisibleButton.All(game).OrderBy(button => !button.Name.EndsWith("CloseButton"));
            if (buttons.MinBy(button => _tries.GetValueOrDefault((window, button.Name))) is { } next)
            {
                _tries[(window, next.Name)] = _tries.GetValueOrDefault((window, next.Name)) + 1;
                tap(next.Point);
            }

            game.RunSeconds(SecondsPerMove);
        }

        return false;
    }
}
