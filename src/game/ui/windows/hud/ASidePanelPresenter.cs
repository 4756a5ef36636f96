namespace Ui.Hud;

/// <summary>A column of buttons at a side of the HUD.</summary>
public abstract class ASidePanelPresenter : APresenter
{
    public Signal<RectTransform> OnAddChild { get; } = new();
    public Signal<RectTransform> OnRemoveChild { get; } = new();
}
