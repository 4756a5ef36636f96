namespace Ui.Dead;

/// <summary>The summary of a life.</summary>
public sealed class DeadResultPresenter : APresenter
{
    /// <summary>The age, the coins and the cards in use, a line each.</summary>
    public EventProperty<string> Info { get; } = new("");

    public EventProperty<string> Name { get; } = new("");

    /// <summary>What passes to the next life.</summary>
    public EventProperty<string> DescriptionResult { get; } = new("");

    public Signal OnShow { get; } = new();
    public Signal OnHide { get; } = new();
    public Signal OnTryAgain { get; } = new();
}
