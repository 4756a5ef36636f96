namespace Ui.Hud;

/// <summary>A column of buttons at a side of the HUD.</summary>
public abstract class ASidePanelPresenter : APresenter
{
    public Signal<RectTransform> OnAddChild { get; } = new();
    public Signal<RectTransform> OnRemoveChild { get; } = new();
}

/// <summary>The column of the quest button.</summary>
public sealed class LeftPanelPresenter : ASidePanelPresenter
{
    public Signal Activate { get; } = new();
    public EventProperty<WeaverEntity?> QuestButton { get; } = new();
    public Signal OnRefreshQuestButton { get; } = new();
}

/// <summary>The column of the offer buttons.</summary>
public sealed class RightPanelPresenter : ASidePanelPresenter;
