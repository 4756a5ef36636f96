namespace Ui.GameInfo;

/// <summary>The top bar: the date, the age, the name and the speed controls.</summary>
public sealed class GameInfoPresenter : APresenter
{
    public Signal OnSettings { get; } = new();
    public Signal OnClickPause { get; } = new();
    public Signal OnClickPlay { get; } = new();
    public Signal OnClickDoubleSpeed { get; } = new();

    /// <summary>The game date, without the time of day.</summary>
    public ChangeSignal<DateTime> CurrentDate { get; } = new();

    /// <summary>Sets the speed of the clock: 0 pause, 1 normal, 2 double.</summary>
    public Signal<int> OnChangeSpeed { get; } = new();

    public ChangeSignal<int> CharacterYears { get; } = new();

    /// <summary>The time left to live in the largest unit that suits it; no key once it is past, or while it does not run out.</summary>
    public ChangeSignal<Remaining> LeftToLife { get; } = new();

    public Signal<string> OnChangePlayerName { get; } = new();
    public Signal OnActivate { get; } = new();
    public Signal OnClickChangePlayerName { get; } = new();

    public static Remaining Describe(TimeSpan left) => left.Days switch
    {
        > 365 => new("Ui.Dead.Years", (int)((float)left.TotalDays / 365)),
        > 30 => new("Ui.Dead.Months", (int)((float)left.TotalDays / 30)),
        >= 0 => new("Ui.Dead.Days", left.Days),
        _ => new(null, 0),
    };

    /// <summary>A count of the unit that a text key names.</summary>
    public readonly record struct Remaining(string? Key, int Count);
}
