namespace Ecs.Tutorial;

/// <summary>Finds the element that a step names. One that is absent is no error: it may be made later.</summary>
public static class TutorialStepExtensions
{
    public static WeaverEntity? ElementOf(this WeaverContext weaver, TutorialStep step) => weaver.GetEntityWithName(step.String);

    public static RectTransform? RectOf(this WeaverContext weaver, TutorialStep step) =>
        weaver.ElementOf(step) is { HasRectTransform: true } element ? element.RectTransform.Value : null;
}
