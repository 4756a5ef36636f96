using Torvane.Windows;
using Ui.Tutorial;

namespace Ecs.Tutorial;

/// <summary>Has a speaker say the text of key String: the right one when Bool, else the left.</summary>
public sealed class ShowTextTutorialStep(TutorialPresenter overlay) : ATutorialStep(ETutorialStepType.ShowText)
{
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        overlay.SetActive.Value = true;
        overlay.ShowCharacterByPosition.Value = step.Bool ? ETutorialCharacterPosition.Right : ETutorialCharacterPosition.Left;
        overlay.CharacterText.Value = step.String;
    }

    public override void Exit(TutorialEntity entry, TutorialStep step)
    {
        overlay.SetActive.Value = false;
        overlay.ShowCharacterByPosition.Value = ETutorialCharacterPosition.None;
    }
}

/// <summary>Shows the overlay and, when Bool, its dark background, which stops taps.</summary>
public sealed class ActivateBlackBackgroundTutorialStep(TutorialPresenter overlay)
    : ATutorialStep(ETutorialStepType.ActivateBlackBackground)
{
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        overlay.SetActive.Value = true;
        overlay.ShowBackground.Value = step.Bool;
    }

    public override void Exit(TutorialEntity entry, TutorialStep step)
    {
        overlay.SetActive.Value = false;
        overlay.ShowBackground.Value = false;
    }
}

/// <summary>Keeps the hand's fingertip at Vector from the pivot of element String.</summary>
public sealed class ShowHandTutorialStep(TutorialPresenter overlay, WeaverContext weaver, ICanvasParent canvas)
    : ATutorialStep(ETutorialStepType.ShowHand)
{
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        overlay.ShowHand.Value = true;
        Execute(entry, step);
    }

    public override bool Execute(TutorialEntity entry, TutorialStep step)
    {
        if (weaver.RectOf(step) is { } target)
            overlay.HandPosition.Value = new Vector3(canvas.Canvas.ToLocal(target.WorldPosition), 0) + step.Vector;
        return true;
    }

    public override void Exit(TutorialEntity entry, TutorialStep step) => overlay.ShowHand.Value = false;
}

/// <summary>Shows the overlay's button and waits for a tap on it.</summary>
public sealed class WaitClickOkButtonTutorialStep(TutorialPresenter overlay) : ATutorialStep(ETutorialStepType.WaitClickOkButton)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => overlay.ShowOkButton.Value = true;

    public override bool Execute(TutorialEntity entry, TutorialStep step) => overlay.OkButtonClicked.Value;

    public override void Exit(TutorialEntity entry, TutorialStep step)
    {
        overlay.OkButtonClicked.Value = false;
        overlay.ShowOkButton.Value = false;
    }
}
