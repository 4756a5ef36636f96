using Torvane.Windows;
using Ui.Background.Builders;
using Ui.BlackBackground;
using Ui.GameInfo;
using Ui.Hud;

namespace Ui.Debet;

/// <summary>The popup's twin for debts: a screen of its own, so that the stat bar is all that shows behind it.</summary>
public sealed class DebetWindow : APrebuildWindow, IStopsClock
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
