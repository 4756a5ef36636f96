using Torvane.Windows;
using Ui.BlackBackground;
using Ui.GameInfo;

namespace Ui.Popup;

/// <summary>The game's general message dialog.</summary>
public sealed class PopupWindow(PopupPresenter presenter) : APrebuildWindow, IPopUp, IStopsClock
{
    public override string Name => "Popup";

    public override void OnOpen() => presenter.OnOpen.Fire();

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<PopupBuilder>();
    }
}
