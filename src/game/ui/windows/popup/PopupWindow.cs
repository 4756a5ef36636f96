using Torvane.Windows;
using Ui.BlackBackground;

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
