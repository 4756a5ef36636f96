using Ecs.Sound;
using Torvane.Windows;
using Ui.GameInfo;

namespace Ui.Popup;

/// <summary>The popup's rules.</summary>
public sealed class PopupModel(
    PopupPresenter presenter, IDefaultButtonPool defaultButtons, ITextButtonPool textButtons, IWindowOpener opener,
    GameInfoPresenter gameInfo, ISoundController sound)
    : ADialogModel<ETopBackgroundPopup>("PopupButton", presenter, defaultButtons, textButtons, opener, gameInfo, sound);
