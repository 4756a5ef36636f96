/*
 * Opens the popup with the texts for a failed advert and one green OK button, which goes back a
 * window.
 */
using Torvane.Windows;

namespace Ui.Popup;

/// <summary>Messages that several windows show.</summary>
public static class PopupExtensions
{
    public static void ShowAdsFailed(this IPopupController popup, IWindowOpener opener) => popup.Open(
        "Ui.Shared.Ads.Failed.Header", "Ui.Shared.Ads.Failed.Description", "", ETopBackgroundPopup.Brown,
        [new("Button.Green", "Ui.Shared.Ok", () => opener.BackWindowWithAnimation(false))]);
}
