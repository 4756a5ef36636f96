using Torvane.Windows;

namespace Ui.Tutorial;

/// <summary>The overlay through which the tutorial speaks. It is never opened: the steps show its panel.</summary>
public sealed class TutorialWindow : APrebuildWindow
{
    public override string Name => "Tutorial";

    protected override void AddPanelBuilders() => AddBuilder<TutorialBuilder>();
}
