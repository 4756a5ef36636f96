namespace Ui.Hud;

/// <summary>The column of the offer buttons.</summary>
public sealed class RightPanelPresenter : ASidePanelPresenter;
