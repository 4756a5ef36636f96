namespace Ecs.Tutorial;

/// <summary>Satisfied while the Active flag of window or element String equals Bool.</summary>
public sealed class IsOpenWindowTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.IsOpenWindow)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step) => weaver.ElementOf(step)?.IsActive == step.Bool;
}

/// <summary>Satisfied while the Visible flag of element String equals Bool.</summary>
public sealed class IsVisibleElementTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.IsVisibleElement)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step) => weaver.ElementOf(step)?.IsVisible == step.Bool;
}

/// <summary>Sets the Interactable flag of element String to Bool, and to its opposite on leaving.</summary>
public sealed class InteractableElementTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.InteractableElement)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => weaver.ElementOf(step)?.IsInteractable = step.Bool;

    public override void Exit(TutorialEntity entry, TutorialStep step) => weaver.ElementOf(step)?.IsInteractable = !step.Bool;
}

/// <summary>Puts element String at Vector, and Int times its height higher when Bool. It is left at its anchor afterwards.</summary>
public sealed class OffsetPositionTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.OffsetPosition)
{
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        if (weaver.RectOf(step) is { } rect)
            rect.AnchoredPosition = step.Vector.AsVector2() + new Vector2(0, step.Bool ? step.Int * rect.Size.Y : 0);
    }

    public override void Exit(TutorialEntity entry, TutorialStep step) => weaver.RectOf(step)?.AnchoredPosition = Vector2.Zero;
}

/// <summary>Has element String drawn, and tapped, at sorting order Int.</summary>
public sealed class ShowElementTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.ShowElement)
{
    // Of two canvases on an object the later counts, so one that the element has already can stay as it is.
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        if (weaver.RectOf(step) is { } rect && !entry.ObjectsWithCanvas.Value.ContainsKey(step.String))
            entry.ObjectsWithCanvas.Value[step.String] = rect.Object.Add(new Canvas { SortingOrder = step.Int });
    }

    public override bool Execute(TutorialEntity entry, TutorialStep step)
    {
        if (entry.ObjectsWithCanvas.Value.TryGetValue(step.String, out var canvas))
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, step.Int);
        return true;
    }

    public override void Exit(TutorialEntity entry, TutorialStep step)
    {
        if (entry.ObjectsWithCanvas.Value.Remove(step.String, out var canvas))
            canvas.Object.Remove(canvas);
    }
}
