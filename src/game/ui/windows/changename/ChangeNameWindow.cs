using Torvane.Windows;
using Ui.BlackBackground;

namespace Ui.ChangeName;

/// <summary>The dialog in which the character is renamed.</summary>
public sealed class ChangeNameWindow : AWindow, IPopUp
{
    public override string Name => "ChangeName";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<ChangeNameBuilder>();
    }
}
