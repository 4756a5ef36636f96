using Torvane.Windows;
using Ui.BlackBackground;

namespace Ui.Settings;

/// <summary>The dialog of the sound switches and the privacy page.</summary>
public sealed class SettingsWindow : APrebuildWindow, IPopUp
{
    public override string Name => "Settings";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<SettingsBuilder>();
    }
}
