using Torvane.Windows;

namespace Ui.Popup;

/// <inheritdoc cref="IPopupController"/>
public sealed class PopupController(PopupPresenter presenter, IWindowOpener opener)
    : ADialogController<ETopBackgroundPopup, PopupWindow>(presenter, opener), IPopupController;
