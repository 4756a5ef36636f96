using Ui.Hud;

namespace Ui.Quests.Systems;

/// <summary>Brings the quests window and the HUD's quest button up to date when a quest completes or is paid.</summary>
public sealed class QuestCompleteUpdateUiSystem(QuestContext quests, QuestsPresenter presenter, LeftPanelPresenter leftPanel)
    : ReactiveSystem<QuestEntity>(quests, QuestMatcher.Complete.Added(), QuestMatcher.RewardReceived.Added())
{
    protected override bool Filter(QuestEntity quest) => quest.IsComplete;

    protected override void Execute(List<QuestEntity> entities)
    {
        presenter.OnRefresh.Fire();
        leftPanel.OnRefreshQuestButton.Fire();
    }
}
