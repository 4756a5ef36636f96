using Ecs.Common;
using Ecs.Offers;
using Ecs.Save;
using Ecs.Shared;
using Ui.DailyReward;
using Ui.GameInfo;

namespace Ecs.Tutorial;

/// <summary>Sets the game's speed to Int, as the top bar's buttons do.</summary>
public sealed class SetTimeSpeedTutorialStep(GameInfoPresenter topBar) : ATutorialStep(ETutorialStepType.SetTimeSpeed)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => topBar.OnChangeSpeed.Fire(step.Int);
}

/// <summary>Opens the daily reward, if one is due.</summary>
public sealed class ShowDailyRewardsTutorialStep(DailyRewardsController rewards) : ATutorialStep(ETutorialStepType.ShowDailyRewards)
{
    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        if (rewards.CanShow)
            rewards.OnShowDailyReward();
    }
}

/// <summary>Sets the timed offers going. Nothing else does.</summary>
public sealed class StartOfferMainQueueTutorialStep(OfferController offers) : ATutorialStep(ETutorialStepType.StartOfferMainQueue)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => offers.StartQueue(EOfferQueue.MainQueue);
}

/// <summary>Switches saving on or off, as Bool says.</summary>
public sealed class SaveEnableTutorialStep(SharedContextProvider shared) : ATutorialStep(ETutorialStepType.SaveEnable)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => shared.Context.IsSaveEnable = step.Bool;
}

/// <summary>Saves at once, even while saving is off.</summary>
public sealed class ForceSaveTutorialStep(ISaveController saves) : ATutorialStep(ETutorialStepType.ForceSave)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => saves.Save(true);
}

/// <summary>Asks the player to rate the game. It does so on every frame, so it belongs in an entry that waits for nothing.</summary>
public sealed class ShowRateWindowTutorialStep(SceneManager scenes) : ATutorialStep(ETutorialStepType.ShowRateWindow)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step)
    {
        scenes.FindAll<AppRatingBehaviour>().FirstOrDefault()?.RateAndReview();
        return true;
    }
}
