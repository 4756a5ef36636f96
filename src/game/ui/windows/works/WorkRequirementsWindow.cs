using Torvane.Windows;
using Ui.BlackBackground;

namespace Ui.Works;

/// <summary>Where a job is applied for. Set <see cref="WorkRequirementsPresenter.CurrentCard"/> before opening it.</summary>
public sealed class WorkRequirementsWindow : APrebuildWindow, IPopUp
{
    public override string Name => "WorkRequirements";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<WorkRequirementsBuilder>();
    }
}
