using Torvane.Windows;
using Ui.Background.Builders;

namespace Ui.Hud;

/// <summary>The main screen: the character at home, with the way to every other screen.</summary>
public sealed class HudWindow : APrebuildWindow, IMainWindow
{
    public override string Name => "Hud";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BackgroundBuilder>();
        AddBuilder<HudBuilder>();
    }
}
