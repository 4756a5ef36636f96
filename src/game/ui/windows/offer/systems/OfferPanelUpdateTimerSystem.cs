using Ecs.Common;
using Ecs.Offers;
using Torvane.Windows;

namespace Ui.Offer.Systems;

/// <summary>Counts down in the open offer dialog, and closes it when the offer has ended.</summary>
public sealed class OfferPanelUpdateTimerSystem(OfferPresenter presenter, OfferContextProvider offers, IWindowOpener opener) : IUpdateSystem
{
    public void Update()
    {
        if (!presenter.IsActive.Value || offers.Context.GetEntityWithOfferId(presenter.CurrentOffer.Value) is not { } offer)
            return;

        presenter.Timer.Fire(new TimeEntry(offer.HasTimeLeft ? offer.TimeLeft.Value : -1));
        if (offer.Duration.Value > 0 && offer.OfferState.Value == EOfferState.None)
            opener.BackWindow();
    }
}
