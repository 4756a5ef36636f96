using Ecs.Weaver;

namespace Ui.DailyReward;

/// <summary>Opens the daily reward when the player comes to the HUD with one due, unless the tutorial is running.</summary>
public sealed class ShowDailyRewardSystem(WeaverContext weaver, TutorialContext tutorial, DailyRewardsController controller)
    : ReactiveSystem<WeaverEntity>(weaver, WeaverMatcher.Active.Added()), IOnEndPrebuildWindowsListener
{
    private const string Hud = "Hud";

    // Long enough for the tutorial to begin.
    private const int StartFrames = 3;

    private bool _isInitialized;

    public void OnEndPrebuild() => Start().Forget();

    protected override bool Filter(WeaverEntity element) =>
        _isInitialized && element.IsActive && element.UiType == EUiType.Window && element.Name.Value == Hud;

    protected override void Execute(List<WeaverEntity> entities) => ShowIfDue();

    private async Task Start()
    {
        await Wait.Frames(StartFrames);
        _isInitialized = true;
        if (weaver.GetEntityWithName(Hud) is { } hud && Filter(hud))
            ShowIfDue();
    }

    private void ShowIfDue()
    {
        if (tutorial.GetGroup(TutorialMatcher.Active).Count == 0 && controller.CanShow)
            controller.OnShowDailyReward();
    }
}
