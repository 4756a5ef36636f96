namespace Ecs.Tutorial;

/// <summary>One link of the tutorial's chain: steps that run side by side, and where to go when they succeed or fail.</summary>
public readonly record struct TutorialEntry()
{
    public required string Name { get; init; }
    public string PreviousStep { get; init; } = "";
    public string NextStep { get; init; } = "";

    /// <summary>InProgress waits for the steps to succeed; anything else goes to <see cref="PreviousStep"/> at once.</summary>
    public ETutorialStepResult FailedResult { get; init; }

    /// <summary>Whether the entry starts in a game that has no tutorial record.</summary>
    public bool IsStarted { get; init; }

    public bool UseRequiredStep { get; init; }
    public List<TutorialStep> Steps { get; init; } = [];
}
