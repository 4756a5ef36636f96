/*
 * Fills the dialog from the offer entity and its product, buys the product through the store and
 * closes the windows after a sale. The presenter's CurrentOffer names the offer, and the sale is
 * settled in the callback by the state that the offer then has.
 */
using Ecs.Localization;
using Ecs.Offers;
using Ecs.Sound;
using Ecs.Trade;
using Torvane.Windows;

namespace Ui.Offer;

/// <summary>Shows and sells the current offer.</summary>
public sealed class OfferModel(
    OfferPresenter presenter,
    IWindowOpener opener,
    IStore store,
    OfferContextProvider offers,
    IProductDatabase products,
    ILocalizationProvider localization,
    ISoundController sound)
{
    public void OnChangeOffer(OfferId offerId)
    {
        // An id without an entity leaves the icon, prices and discount as they were.
        if (offers.Context.GetEntityWithOfferId(offerId) is not { } offer)
            return;

        var product = products.Require(offer.ProductId.Value);
        presenter.Icon.Fire(offer.Icon.Value);
        presenter.DiscountPercent.Fire(product.Discount.Percent);
        presenter.Price.Fire(product.GetChargeText(localization));
        presenter.DiscountPrice.Fire(product.GetFullPriceText());
    }

    public void OnBuy()
    {
        // The callback keeps this entity, so the purchase is booked on the offer that was tapped
        // even if CurrentOffer changes meanwhile.
        if (offers.Context.GetEntityWithOfferId(presenter.CurrentOffer.Value) is { } offer)
            store.Buy(offer.ProductId.Value, (_, result) => OnBought(offer, result));
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.BackWindowWithAnimation(true);
    }

    public void OnShow() => sound.Play(SoundId.Window);

    private void OnBought(OfferEntity offer, EPurchaseResult result)
    {
        // An offer that ran out during its advert has closed its dialog and moved its queue on already.
        if (result != EPurchaseResult.Success || offer.OfferState.Value == EOfferState.None)
            return;

        offer.ReplaceOfferState(EOfferState.Bought);
        opener.RootWindow();
    }
}
