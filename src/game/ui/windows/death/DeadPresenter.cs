namespace Ui.Dead;

/// <summary>The death dialog: the cause, and the player's answer.</summary>
public sealed class DeadPresenter : APresenter
{
    public EventProperty<ECauseOfDeath> CauseOfDeath { get; } = new(ECauseOfDeath.Happiness);
    public Signal OnResque { get; } = new();
    public Signal OnAds { get; } = new();
    public Signal OnClose { get; } = new();
    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
}
