using Ecs.Sound;
using Torvane.Windows;
using Ui.Background.Builders;
using Ui.BlackBackground;
using Ui.GameInfo;
using Ui.Hud;

namespace Ui.Debet;

/// <summary>The popup's twin for debts: a screen of its own, so that the stat bar is all that shows behind it.</summary>
public sealed class DebetWindow : APrebuildWindow
{
    public override string Name => "Debet";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<CharacterInfoBuilder>();
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<DebetBuilder>();
    }
}

/// <summary>The debt dialog's content.</summary>
public sealed class DebetPresenter : ADialogPresenter<ETopBackgroundDebet>;

/// <summary>The debt dialog's rules.</summary>
public sealed class DebetModel(
    DebetPresenter presenter, IDefaultButtonPool defaultButtons, ITextButtonPool textButtons, IWindowOpener opener,
    GameInfoPresenter gameInfo, ISoundController sound)
    : ADialogModel<ETopBackgroundDebet>("DebetButton", presenter, defaultButtons, textButtons, opener, gameInfo, sound);

/// <summary>The debt dialog's panel.</summary>
public sealed class DebetBuilder(DebetPresenter presenter, DebetModel model) : ADialogBuilder<ETopBackgroundDebet>(presenter, model)
{
    protected override string PanelName => "Debet";
}

/// <inheritdoc cref="IDebetController"/>
public sealed class DebetController(DebetPresenter presenter, IWindowOpener opener)
    : ADialogController<ETopBackgroundDebet, DebetWindow>(presenter, opener), IDebetController;
