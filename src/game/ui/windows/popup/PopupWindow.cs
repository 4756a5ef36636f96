/*
 * Puts the popup's panel over a black background, in a window marked by IStopsClock as one that
 * halts the clock.
 */
using Torvane.Windows;
using Ui.BlackBackground;
using Ui.GameInfo;

namespace Ui.Popup;

/// <summary>The game's general message dialog.</summary>
public sealed class PopupWindow : APrebuildWindow, IPopUp, IStopsClock
{
    public override string Name => "Popup";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<PopupBuilder>();
    }
}
