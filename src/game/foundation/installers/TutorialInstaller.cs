/*
 * Registers the tutorial's parts in the container it is given: the initialize system and the
 * model, then the steps, then the steps database, the window with its presenter, the state machine
 * and the save processor. TutorialEcsInstaller calls Install with its own container, so steps,
 * machine and window end up registered in the same place. Install creates none of these objects
 * itself and has no conditions, so each call makes the same registrations.
 */
namespace Installers;

/// <summary>The tutorial: its steps, its window and the machine that runs them.</summary>
public static class TutorialInstaller
{
    public static void Install(Container container)
    {
        container.Bind<Ecs.Tutorial.TutorialInitializeSystem>();
        container.Bind<Ui.Tutorial.TutorialModel>();
        // The steps are bound one by one by concrete type; nothing here scans for them, so a step
        // class that is only declared gets no binding from this method.
        container.Bind<Ecs.Tutorial.WaitClickOkButtonTutorialStep>();
        container.Bind<Ecs.Tutorial.WaitActivateCardTutorialStep>();
        container.Bind<Ecs.Tutorial.StartOfferMainQueueTutorialStep>();
        container.Bind<Ecs.Tutorial.ShowTextTutorialStep>();
        container.Bind<Ecs.Tutorial.ShowRateWindowTutorialStep>();
        container.Bind<Ecs.Tutorial.ShowHandTutorialStep>();
        container.Bind<Ecs.Tutorial.ShowElementTutorialStep>();
        container.Bind<Ecs.Tutorial.ShowDailyRewardsTutorialStep>();
        container.Bind<Ecs.Tutorial.SetTimeSpeedTutorialStep>();
        container.Bind<Ecs.Tutorial.SaveEnableTutorialStep>();
        container.Bind<Ecs.Tutorial.PauseTutorialStep>();
        container.Bind<Ecs.Tutorial.OffsetPositionTutorialStep>();
        container.Bind<Ecs.Tutorial.IsVisibleElementTutorialStep>();
        container.Bind<Ecs.Tutorial.IsRollDiceTutorialStep>();
        container.Bind<Ecs.Tutorial.IsOpenWindowTutorialStep>();
        container.Bind<Ecs.Tutorial.InteractableElementTutorialStep>();
        container.Bind<Ecs.Tutorial.ForceSaveTutorialStep>();
        container.Bind<Ecs.Tutorial.DiceSetStepBetTutorialStep>();
        container.Bind<Ecs.Tutorial.DiceSetBetTutorialStep>();
        container.Bind<Ecs.Tutorial.DiceNumTutorialStep>();
        container.Bind<Ecs.Tutorial.DiceBetTutorialStep>();
        container.Bind<Ecs.Tutorial.CheatRollDiceTutorialStep>();
        container.Bind<Ecs.Tutorial.ActivateBlackBackgroundTutorialStep>();
        container.Bind<Ecs.Tutorial.TutorialStepsDatabase>();
        container.Bind<Ui.Tutorial.TutorialWindow>();
        container.Bind<Ui.Tutorial.TutorialPresenter>();
        container.Bind<Ecs.Tutorial.FSM.TutorialFsm>();
        container.Bind<Ecs.Save.TutorialSaveProcessor>();
    }
}
