/*
 * Ties the shared dialog builder to the popup's presenter, model and panel name.
 */
namespace Ui.Popup;

/// <summary>The popup's panel.</summary>
public sealed class PopupBuilder(PopupPresenter presenter, PopupModel model) : ADialogBuilder<ETopBackgroundPopup>(presenter, model)
{
    protected override string PanelName => "Popup";
}
