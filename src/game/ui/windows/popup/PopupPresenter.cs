namespace Ui.Popup;

/// <summary>The popup's content.</summary>
public sealed class PopupPresenter : ADialogPresenter<ETopBackgroundPopup>;
