using Torvane.Windows;
using Ui.BlackBackground;
using Ui.GameInfo;

namespace Ui.Dead;

/// <summary>Tells of a death and offers a revival.</summary>
public sealed class DeadWindow : APrebuildWindow, IPopUp, IStopsClock
{
    public override string Name => "Dead";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<DeadBuilder>();
    }
}
