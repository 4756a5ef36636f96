using Ecs.Sound;
using Torvane.Windows;
using Ui.GameInfo;

namespace Ui.Debet;

/// <summary>The debt dialog's rules.</summary>
public sealed class DebetModel(
    DebetPresenter presenter, IDefaultButtonPool defaultButtons, ITextButtonPool textButtons, IWindowOpener opener,
    GameInfoPresenter gameInfo, ISoundController sound)
    : ADialogModel<ETopBackgroundDebet>("DebetButton", presenter, defaultButtons, textButtons, opener, gameInfo, sound);
