using Ecs.Sound;
using Torvane.Windows;
using Ui.BlackBackground;
using Ui.GameInfo;

namespace Ui.Popup;

/// <summary>The game's general message dialog.</summary>
public sealed class PopupWindow : APrebuildWindow, IPopUp
{
    public override string Name => "Popup";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<PopupBuilder>();
    }
}

/// <summary>The popup's content.</summary>
public sealed class PopupPresenter : ADialogPresenter<ETopBackgroundPopup>;

/// <summary>The popup's rules.</summary>
public sealed class PopupModel(
    PopupPresenter presenter, IDefaultButtonPool defaultButtons, ITextButtonPool textButtons, IWindowOpener opener,
    GameInfoPresenter gameInfo, ISoundController sound)
    : ADialogModel<ETopBackgroundPopup>("PopupButton", presenter, defaultButtons, textButtons, opener, gameInfo, sound);

/// <summary>The popup's panel.</summary>
public sealed class PopupBuilder(PopupPresenter presenter, PopupModel model) : ADialogBuilder<ETopBackgroundPopup>(presenter, model)
{
    protected override string PanelName => "Popup";
}

/// <inheritdoc cref="IPopupController"/>
public sealed class PopupController(PopupPresenter presenter, IWindowOpener opener)
    : ADialogController<ETopBackgroundPopup, PopupWindow>(presenter, opener), IPopupController;
