/*
 * Takes the quest button from the pool, puts it into the left panel and shows on it the number of
 * complete quests whose reward has not been received. The group is read afresh at each refresh.
 */
using Ecs.Quest;
using Ecs.Weaver;
using Torvane.Windows;
using Ui.Quests;

namespace Ui.Hud;

/// <summary>Makes the quest button, and shows on it how many rewards are waiting.</summary>
public sealed class LeftPanelModel(
    QuestButtonPool pool, WeaverContext weaver, IWindowOpener opener, LeftPanelPresenter presenter, QuestContext quests)
{
    private readonly Group<QuestEntity> _unclaimed =
        quests.GetGroup(QuestMatcher.AllOf(QuestMatcher.QuestId, QuestMatcher.Complete).NoneOf(QuestMatcher.RewardReceived));

    public async Task Activate()
    {
        var parent = weaver.Find("Hud.LeftPanelBuilder.Container")
            ?? throw new InvalidOperationException("The left panel has no container.");
        var button = await pool.Get(parent, "Main", parent.RectTransform.Value);
        button.AddClicked(OnClickedQuestButton);
        presenter.QuestButton.Value = button;
        // Refreshes that came while the button was being made found none and did nothing, so the
        // count is filled in now.
        presenter.OnRefreshQuestButton.Fire();
    }

    public void OnClickedQuestButton() => opener.OpenWindow<QuestsWindow>();

    public void OnRefreshQuestButton()
    {
        // With three rewards waiting the button gets true and 3, with none false and 0.
        presenter.QuestButton.Value?.ReplaceBool(_unclaimed.Count > 0);
        presenter.QuestButton.Value?.ReplaceInt(_unclaimed.Count);
    }
}
