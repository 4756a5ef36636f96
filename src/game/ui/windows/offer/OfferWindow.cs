using Torvane.Windows;
using Ui.BlackBackground;

namespace Ui.Offer;

/// <summary>The dialog of one timed offer.</summary>
public sealed class OfferWindow(OfferPresenter presenter) : APrebuildWindow, IPopUp
{
    public override string Name => "OfferWindow";

    public override void OnOpen() => presenter.OnOpen.Fire();

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<OfferBuilder>();
    }
}
