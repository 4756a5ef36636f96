namespace Ui.Tutorial;

/// <summary>What the tutorial's steps show on the overlay, and the one tap that it reports back.</summary>
public sealed class TutorialPresenter : APresenter
{
    public EventProperty<ETutorialCharacterPosition> ShowCharacterByPosition { get; } = new(ETutorialCharacterPosition.None);

    /// <summary>The key of what the speaker says.</summary>
    public EventProperty<string> CharacterText { get; } = new("");

    public EventProperty<bool> SetActive { get; } = new();
    public EventProperty<bool> ShowBackground { get; } = new();
    public EventProperty<bool> ShowHand { get; } = new();

    /// <summary>Where the fingertip is, from the middle of the screen.</summary>
    public EventProperty<Vector3> HandPosition { get; } = new();

    public EventProperty<bool> ShowOkButton { get; } = new();
    public EventProperty<bool> OkButtonClicked { get; } = new();
}
