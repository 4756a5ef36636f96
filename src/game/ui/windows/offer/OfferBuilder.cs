/*
 * Joins the offer dialog's elements to OfferPresenter and the presenter to OfferModel. A change of
 * CurrentOffer sets the name and description here and calls the model, which sends back the icon,
 * prices and discount through signals bound here. IsActive lets the timer system feed the
 * countdown while the dialog is shown.
 */
using Torvane.Windows;

namespace Ui.Offer;

/// <summary>Wires the offer dialog's panel.</summary>
public sealed class OfferBuilder(OfferPresenter presenter, OfferModel model) : APanelBuilder
{
    protected override string PanelName => "Offer";

    protected override ISignal Shown => presenter.OnShow;

    public override void OnShow()
    {
        base.OnShow();
        // OfferPanelUpdateTimerSystem returns at once while this is false, so the countdown starts
        // here and OnHide ends it.
        presenter.IsActive.Value = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        presenter.IsActive.Value = false;
    }

    protected override void BindViews(WeaverContext context, WeaverEntity entity)
    {
        var (timer, timerContainer) = (Element("Timer"), Element("TimerContainer"));
        presenter.Timer.AddListener(time =>
        {
            timer.ReplaceTime(time);
            // An offer without time left arrives as -1, so the container is hidden then, as it is
            // at 0.
            timerContainer.IsVisible = time.TotalSeconds > 0;
        });
        presenter.CurrentOffer.AddListener(id =>
        {
            Element("Name").ReplaceLocalizationKey($"Offer.{id}.Name");
            Element("Description").ReplaceLocalizationKey($"Offer.{id}.Description");
        });
        presenter.DiscountPercent.AddListener(percent =>
        {
            // A discount of 30 reads -30%; at 0 the badge is hidden.
            Element("DiscountPercent").ReplaceString($"-{percent}%");
            Element("Discount").IsVisible = percent > 0;
        });
        presenter.DiscountPrice.AddListener(Element("DiscountPrice").ReplaceString);
        presenter.Price.AddListener(Element("Price").ReplaceString);
        presenter.Icon.AddListener(Element("Icon").ReplaceIconId);
        OnClick("BuyButton", presenter.OnBuy);
        OnClose("CloseButton", presenter.OnClose);
    }

    protected override void BindModels()
    {
        presenter.CurrentOffer.AddListener(model.OnChangeOffer);
        presenter.OnBuy.AddListener(model.OnBuy);
        presenter.OnClose.AddListener(model.OnClose);
        presenter.OnShow.AddListener(model.OnShow);
    }

    // An offer can appear before this panel is built.
    protected override void Activate()
    {
        // Firing runs both listeners, the names here and the model's prices; None stands for no
        // offer yet.
        if (presenter.CurrentOffer.Value != Ecs.Offers.OfferId.None)
            presenter.CurrentOffer.Fire();
    }
}
