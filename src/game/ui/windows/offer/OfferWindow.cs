/*
 * Builds the offer dialog from two panels, the black background first and the offer's own panel
 * after it.
 */
using Torvane.Windows;
using Ui.BlackBackground;

namespace Ui.Offer;

/// <summary>The dialog of one timed offer.</summary>
public sealed class OfferWindow : APrebuildWindow, IPopUp
{
    public override string Name => "OfferWindow";

    protected override void AddPanelBuilders()
    {
        AddBuilder<BlackBackgroundBuilder>();
        AddBuilder<OfferBuilder>();
    }
}
