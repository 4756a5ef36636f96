namespace Ecs.Tutorial;

/// <summary>One step of a tutorial entry; its kind decides what the four parameters mean.</summary>
public readonly record struct TutorialStep()
{
    public required ETutorialStepType Type { get; init; }
    public string String { get; init; } = "";
    public bool Bool { get; init; }
    public int Int { get; init; }
    public Vector3 Vector { get; init; }
}
