namespace Ui.Tutorial;

/// <summary>Empty, because the tutorial's steps decide all that the overlay does.</summary>
public sealed class TutorialModel;
