/*
 * Fills the HUD's right panel once the windows are prebuilt: first the permanent advert button,
 * then one for each offer that is already Active. CreateOfferButtonSystem adds buttons for offers
 * as they turn Active, and OfferButtons.Add gives no second button to a name that has one. A click
 * on the advert button buys its product through the store, and the callback answers by result.
 */
using Ecs.Analytics;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Trade;
using Torvane.Windows;
using Ui;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Ecs.Offers;

/// <summary>Once the HUD is built, gives it the advert for coins and the offers that are running already.</summary>
public sealed class CreateOfferIconAtStartGameSystem(
    OfferContextProvider offers,
    SharedContextProvider shared,
    CardContext cards,
    WeaverContext weaver,
    OfferButtons buttons,
    IWorkCoinsDatabase workCoins,
    IProductDatabase products,
    IStore store,
    ISoundController sound,
    ItemsAnimationPresenter items,
    IAnalytics analytics,
    IPopupController popup,
    IWindowOpener opener) : IOnEndPrebuildWindowsListener
{
    public void OnEndPrebuild() => CreateButtons().Forget();

    private async Task CreateButtons()
    {
        var button = await buttons.Add(OfferButtons.WorkCoins, "Icon.Ads.Offer", BuyCoins);
        // The button is null when the panel is missing or the name already has a button.
        button?.ReplaceString(workCoins.GetText(products, cards.GetWorkLevel(shared.Context)));

        // Copied, because offers may change state while a button is awaited, and the loop must not
        // run over a changing collection.
        foreach (var offer in offers.Context.GetEntitiesWithOfferState(EOfferState.Active).ToArray())
            await buttons.Add(offer);
    }

    /// <summary>
    /// The other results show nothing here, such as NotEnoughCurrency when more views are needed.
    /// </summary>
    private void BuyCoins(WeaverEntity button) => store.Buy(ProductIdConstants.WorkAdsDynamic, (_, result) =>
    {
        if (result == EPurchaseResult.Success)
        {
            sound.Play(SoundId.Coins);
            items.FlyCoins(weaver, button);
            analytics.ReportRewardedCoins("Offer");
        }
        else if (result == EPurchaseResult.NotReady)
        {
            popup.ShowAdsFailed(opener);
        }
    });
}
