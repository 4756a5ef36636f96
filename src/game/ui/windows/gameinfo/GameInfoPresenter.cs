using Ecs.Game;

namespace Ui.GameInfo;

/// <summary>The top bar: the date, the age, the name and the speed controls.</summary>
public sealed class GameInfoPresenter : APresenter
{
    public Signal OnSettings { get; } = new();
    public Signal OnClickPause { get; } = new();
    public Signal OnClickPlay { get; } = new();
    public Signal OnClickDoubleSpeed { get; } = new();
    public EventProperty<DateTime> CurrentDate { get; } = new(GameExtensions.StartTime);

    /// <summary>Sets the speed of the clock: 0 pause, 1 normal, 2 double.</summary>
    public Signal<int> OnChangeSpeed { get; } = new();

    public Signal<int> CharacterYears { get; } = new();
    public Signal<TimeSpan> LeftToLife { get; } = new();
    public Signal<string> OnChangePlayerName { get; } = new();
    public Signal OnActivate { get; } = new();
    public Signal OnClickChangePlayerName { get; } = new();
}
