using Torvane.Windows;
using Ui.BlackBackground;
using Ui.GameInfo;

namespace Ui.Dead;

/// <summary>Sums up a life. The only way out of it is a new one.</summary>
public sealed class DeadResultWindow : APrebuildWindow, IStopsClock
{
    public override string Name => "DeadResult";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<DeadResultBuilder>();
    }
}
