namespace Ui.Hud;

/// <summary>The panel into whose container the offers put their buttons.</summary>
public sealed class RightPanelBuilder(RightPanelPresenter presenter) : ASidePanelBuilder(presenter);
