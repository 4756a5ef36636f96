/*
 * Holds a tutorial entry back until real time has passed or a card has been used. The pause keeps
 * its timer on the entry between Enter and Exit; the card step stores nothing and looks the card
 * up on each Execute.
 */
using Ecs.Game;
using Ecs.Work;

namespace Ecs.Tutorial;

/// <summary>Waits for Int real seconds.</summary>
public sealed class PauseTutorialStep(FrameClock clock) : ATutorialStep(ETutorialStepType.Pause)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => entry.ReplacePause((float)clock.Realtime, step.Int);

    public override bool Execute(TutorialEntity entry, TutorialStep step) => entry.Pause.Complete;

    public override void Exit(TutorialEntity entry, TutorialStep step) => entry.RemovePause();
}

/// <summary>Satisfied while card String is in use, or cooling down after use.</summary>
public sealed class WaitActivateCardTutorialStep(CardContext cards) : ATutorialStep(ETutorialStepType.WaitActivateCard)
{
    /// <summary>
    /// A card that is not found leaves the step unsatisfied.
    /// </summary>
    public override bool Execute(TutorialEntity entry, TutorialStep step) =>
        cards.GetEntityWithCardId(new CardId(step.String)) is { CardState.Value: ECardState.Active or ECardState.Cooldown };
}
