/*
 * Checks the game's state against what the screen shows and returns the first problem as a
 * sentence, or null. FindProblem chains the checks with ??, so a later one runs only if those
 * before it found nothing, and the costly reading of texts comes last. Two things are remembered
 * between calls: whether the player has paused the clock, which listeners follow from construction
 * on, and how many inspections have passed without a reading. The window name passed in should be
 * that of the current window.
 */
using Ecs.Weaver;
using Torvane.Windows;
using Ui.Cards;
using Ui.GameInfo;
using Ui.Hud;
using Ui.Popup;

namespace Threescore.Playtest;

/// <summary>Knows what must hold in one game scene whenever it has come to rest.</summary>
internal sealed class Inspector
{
    // Reading the screen costs more than all the other checks together.
    private const int InspectionsPerReading = 12;

    private static readonly string[] ClockStoppers = ["Popup", "Debet", "Dead", "DeadResult"];
    /// <summary>
    /// Signs of a broken number, a text key shown raw or an argument left unfilled. The match is
    /// case-sensitive and finds them anywhere in a text.
    /// </summary>
    private static readonly string[] Gibberish = ["NaN", "∞", "Infinity", "Ui.", "{1}"];

    private readonly HeadlessHost _game;
    private readonly LifeView _life;
    private bool _isPausedByPlayer;
    private int _inspectionsUnread;

    public Inspector(HeadlessHost game)
    {
        (_game, _life) = (game, new LifeView(game));
        // Read before the listeners are added, so that a clock already standing at this point is
        // not reported.
        _isPausedByPlayer = _life.Speed == 0;
        var topBar = game.Get<GameInfoPresenter>();
        topBar.OnClickPause.AddListener(() => _isPausedByPlayer = true);
        // Choosing a running speed clears the pause. A speed of zero leaves the flag as it was and
        // never sets it.
        topBar.OnChangeSpeed.AddListener(speed => _isPausedByPlayer &= speed == 0);
    }

    private bool IsInTutorial => _game.TutorialEntry is not null;

    public string? FindProblem(string window) =>
        CheckClock(window) ?? CheckDeath(window) ?? CheckNumbers() ?? CheckCards() ?? CheckPanels(window) ?? CheckButtons(window)
        ?? CheckTexts();

    /// <summary>
    /// A standing clock needs an excuse: a window that stops it, the player's own pause, the
    /// tutorial, or the debt panel still showing. A clock that runs under a stopping window is
    /// excused only if the character is dead.
    /// </summary>
    private string? CheckClock(string window) => (_life.Speed, ClockStoppers.Contains(window)) switch
    {
        (0, false) when !_isPausedByPlayer && !IsInTutorial && !_game.Ui.IsShown("Debet.Debet") =>
            $"The clock stands still under \"{window}\", though nobody has stopped it.",
        (not 0, true) when !_game.Get<ArbiterContext>().PlayerEntity!.IsDead => $"The clock runs under \"{window}\".",
        _ => null,
    };

    /// <summary>
    /// "Popup" is accepted for the living and the dead alike, since it appears in neither list of
    /// complaints.
    /// </summary>
    private string? CheckDeath(string window) => (_game.Get<ArbiterContext>().PlayerEntity!.IsDead, window) switch
    {
        (true, not ("Dead" or "DeadResult" or "Popup")) => $"The dead are shown \"{window}\".",
        (false, "Dead" or "DeadResult") => $"The living are shown \"{window}\".",
        _ => null,
    };

    private string? CheckNumbers()
    {
        if (!_game.Get<SharedContextProvider>().Context.Inventory.Values.Values.All(float.IsFinite))
            return "The inventory holds a number that is not finite.";
        // The negated ranges also catch NaN, which fails every comparison. Health may be exactly
        // 0, but happiness must stay above -100.
        if (_life.Gauge(ECardType.Health) is not (>= 0 and <= 100) || _life.Gauge(ECardType.Happiness) is not (> -100 and <= 100))
            return "Health or happiness has left its scale.";

        var shown = _game.Get<CharacterInfoPresenter>().MoneyCount.Value;
        return shown == _life.Coins ? null : $"The stat bar shows {shown} coins of {_life.Coins}.";
    }

    private string? CheckCards()
    {
        foreach (var type in LifeView.Belongings.Append(ECardType.Work))
        {
            // A life begins with its rags and its hovel in use, but not active.
            var inUse = _life.InUse(type)?.CardId.Value;
            var active = _life.CardsOf(type).Where(card => card.CardState == ECardState.Active)
                .Select(card => card.CardId.Value).ToList();
            // A card in use with none active passes only if it is the starting card of its type.
            // Otherwise exactly one card must be active, and it must be the one in use.
            var isAsBorn = active is [] && (inUse ?? CardId.None) == GameExtensions.StartCards()[type];
            if (!isAsBorn && (active is not [var one] || one != inUse))
                return $"{inUse} is in use, but [{string.Join(", ", active)}] active.";
        }

        var buffs = _game.Get<ArbiterContext>().PlayerEntity!.Buffs.Values;
        return buffs.Distinct().Count() == buffs.Count ? null : "A buff counts twice.";
    }

    /// <summary>The top window's panels all show, and a full screen has nothing of another window on it.</summary>
    private string? CheckPanels(string window)
    {
        // Tutorial and item animation panels are left out, because counting them would upset the
        // comparison with the window's own panels.
        var shown = _game.Get<WeaverContext>().GetEntitiesWithUiType(EUiType.Panel).Select(panel => panel.Name.Value)
            .Where(panel => !panel.StartsWith("Tutorial.") && !panel.StartsWith("ItemsAnimation") && _game.Ui.IsShown(panel)).ToList();
        var top = _game.Get<IWindowsController>().Current!;
        var own = ((AWindow)top).Builders.Count;
        // With two panels of its own, a pop-up may show three, as the window beneath can stay
        // visible, but a full screen may not. Showing only one is a problem for both.
        return shown.Count == own || (top is IPopUp && shown.Count > own)
            ? null
            : $"\"{window}\" has {own} panels, but these show: {string.Join(", ", shown)}.";
    }

    private string? CheckButtons(string window)
    {
        // Pairs the buttons on screen with the number expected. On the HUD only too many offers
        // matter: three give (3, 2) and a complaint, while two or fewer fall through to (0, 0), as
        // do windows without a rule.
        var (shown, wanted) = window switch
        {
            "Popup" => (CountButtons("Popup.Popup.ButtonsContainer"), _game.Get<PopupPresenter>().ButtonsSettings.Value?.Count ?? 0),
            "Debet" => (CountButtons("Debet.Debet.ButtonsContainer"), 2),
            "Cards" => (CountButtons("Cards.CardsBuilder.Container"), _game.Get<CardsPresenter>().Buttons.Value.Count),
            Player.Hud when CountButtons("Hud.RightPanelBuilder.Container") is > 2 and var offers => (offers, 2),
            _ => (0, 0),
        };
        return shown == wanted ? null : $"\"{window}\" shows {shown} buttons in place of {wanted}.";
    }

    private string? CheckTexts()
    {
        // Only inspections that passed the other checks get here, and the twelfth of them reads
        // the screen.
        if (++_inspectionsUnread < InspectionsPerReading)
            return null;
        if (_game.Ui.Texts().Find(text => Gibberish.Any(text.Contains)) is { } gibberish)
            return $"The screen says \"{gibberish}\".";
        if (_game.Ui.ClippedTexts() is [var clipped, ..])
            return $"\"{clipped}\" does not fit.";

        // Reached only when the texts are in order. After a problem the count stays up, so the
        // next inspection to get here reads again at once.
        _inspectionsUnread = 0;
        return null;
    }

    /// <summary>
    /// Counts direct children that are active, so hidden buttons left in the container do not
    /// matter.
    /// </summary>
    private int CountButtons(string container) =>
        _game.Ui.Element(container).RectTransform.Value.Children.Count(child => child.Object.IsActive);
}
