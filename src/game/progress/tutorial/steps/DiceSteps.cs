using Torvane.Widgets;
using Ui.MiniGames;

namespace Ecs.Tutorial;

/// <summary>Satisfied while the dice roll, or while they rest after a roll, as Bool asks.</summary>
public sealed class IsRollDiceTutorialStep(MiniGamesPresenter dice) : ATutorialStep(ETutorialStepType.IsRollDice)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step) => dice.IsRolled.Value is not null && dice.IsRolling == step.Bool;
}

/// <summary>Satisfied while the bet named String is chosen.</summary>
public sealed class DiceNumTutorialStep(MiniGamesPresenter dice) : ATutorialStep(ETutorialStepType.DiceNum)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step) => Enum.GetName(dice.CurrentNum.Value) == step.String;
}

/// <summary>Satisfied while the stake is Int or more.</summary>
public sealed class DiceBetTutorialStep(MiniGamesPresenter dice) : ATutorialStep(ETutorialStepType.DiceBet)
{
    public override bool Execute(TutorialEntity entry, TutorialStep step) => dice.CurrentBet.Value >= step.Int;
}

/// <summary>Sets the stake to Int.</summary>
public sealed class DiceSetBetTutorialStep(MiniGamesPresenter dice) : ATutorialStep(ETutorialStepType.DiceSetBet)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => dice.CurrentBet.Value = step.Int;
}

/// <summary>Has the plus and minus buttons change the stake by Int.</summary>
public sealed class DiceSetStepBetTutorialStep(MiniGamesPresenter dice) : ATutorialStep(ETutorialStepType.DiceSetStepBet)
{
    public override void Enter(TutorialEntity entry, TutorialStep step) => dice.StepBet.Value = step.Int;
}

/// <summary>Lifts die number Int, turns it by the angles in Vector and puts it back.</summary>
public sealed class CheatRollDiceTutorialStep(WeaverContext weaver) : ATutorialStep(ETutorialStepType.CheatRollDice)
{
    private const string Controller = "MiniGames.MiniGames.DiceController";
    private const float TurnSeconds = 3;

    private static readonly Vector3 Lift = new(0, 3, 0);

    public override void Enter(TutorialEntity entry, TutorialStep step)
    {
        var collection = weaver.GetEntityWithName(Controller)?.RectTransform.Value.Object.Find<DiceControllerWidget>()?.Collection;
        if (collection?.Dice.ElementAtOrDefault(step.Int) is not { } die)
            return;

        die.Position += Lift;
        die.IsKinematic = true;
        die.Velocity = Vector3.Zero;
        collection.TweenRotationBy(die, step.Vector, TurnSeconds).Then(() =>
        {
            // A tray that was hidden meanwhile has dropped the die already.
            if (!die.IsKinematic)
                return;

            die.IsKinematic = false;
            die.Position -= Lift;
        });
    }
}
