namespace Ui.Popup;

/// <summary>The colour of the popup's header strip.</summary>
public enum ETopBackgroundPopup
{
    Brown,
    Orange,
    Gray,
}

/// <summary>Tells the player something over the current window, with the clock stopped.</summary>
public interface IPopupController : IDialogController<ETopBackgroundPopup>;
