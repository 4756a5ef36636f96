/*
 * Selects what a TutorialStep does and which of its parameters matter. TutorialCheck rejects a
 * value not defined here, and for some kinds checks the step's String as well.
 */
namespace Ecs.Tutorial;

/// <summary>The kind of a tutorial step.</summary>
public enum ETutorialStepType
{
    IsOpenWindow,
    ShowText,
    ShowElement,
    ActivateBlackBackground,
    Pause,
    ShowHand,
    OffsetPosition,
    WaitClickOkButton,
    WaitActivateCard,
    SetTimeSpeed,
    IsRollDice,
    DiceNum,
    DiceBet,
    DiceSetBet,
    DiceSetStepBet,
    CheatRollDice,
    ShowDailyRewards,
    StartOfferMainQueue,
    SaveEnable,
    ForceSave,
    IsVisibleElement,
    ShowRateWindow,
    InteractableElement,
}
