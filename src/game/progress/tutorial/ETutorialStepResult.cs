namespace Ecs.Tutorial;

/// <summary>How a tutorial entry fared in one frame.</summary>
public enum ETutorialStepResult
{
    InProgress,
    Failed,
    Success,
}
