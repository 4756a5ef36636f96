namespace Ui.GameInfo;

/// <summary>The top bar: the date, the age, the name and the speed controls.</summary>
public sealed class GameInfoPresenter(FrameClock clock) : APresenter
{
    public Signal OnSettings { get; } = new();
    public Signal OnClickPause { get; } = new();
    public Signal OnClickPlay { get; } = new();
    public Signal OnClickDoubleSpeed { get; } = new();

    /// <summary>The game date, set every frame in which the clock runs; until then the time of the device.</summary>
    public EventProperty<DateTime> CurrentDate { get; } = new(clock.Now.DateTime);

    /// <summary>Sets the speed of the clock: 0 pause, 1 normal, 2 double.</summary>
    public Signal<int> OnChangeSpeed { get; } = new();

    public Signal<int> CharacterYears { get; } = new();

    /// <summary>The time left before death of old age; the smallest span while the character does not age to death.</summary>
    public Signal<TimeSpan> LeftToLife { get; } = new();

    public Signal<string> OnChangePlayerName { get; } = new();
    public Signal OnActivate { get; } = new();
    public Signal OnClickChangePlayerName { get; } = new();
}
