namespace Ui.Hud;

/// <summary>The column of the quest button.</summary>
public sealed class LeftPanelPresenter : ASidePanelPresenter
{
    public Signal Activate { get; } = new();
    public EventProperty<WeaverEntity?> QuestButton { get; } = new();
    public Signal OnRefreshQuestButton { get; } = new();
}
