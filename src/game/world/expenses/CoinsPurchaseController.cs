/*
 * Weighs a card's price and monthly effect against the player's coins, then either runs the
 * caller's callback at once or puts a popup in front of it. OnBuy decides through IsExpensive, and
 * OnShowPopup hands the callback to the Continue button, so a refusal simply drops it. No coins
 * are taken here: the callback has to carry out the whole purchase.
 */
using Ecs.Cards;
using Ecs.Trade;
using Torvane.Windows;
using Ui.Hud;
using Ui.Popup;

namespace Ecs.Shared;

/// <summary>Asks before a card is bought that would leave the coming month in the red.</summary>
public sealed class CoinsPurchaseController(
    IPopupController popupController,
    CharacterInfoPresenter characterInfoPresenter,
    IWindowOpener windowOpener,
    IInventory inventory,
    IProductDatabase products,
    ArbiterContext arbiter,
    SharedContextProvider shared,
    CardContext cards)
{
    /// <summary>Runs the purchase at once, or after the player has confirmed it, or never.</summary>
    public void OnBuy(CardEntity card, Action buyCallback)
    {
        if (IsExpensive(card))
            OnShowPopup(buyCallback);
        else
            buyCallback();
    }

    public void OnShowPopup(Action buyCallback)
    {
        popupController.Open(
            "Ui.Attentions.ExpensivePurchase.Header", "Ui.Attentions.ExpensivePurchase.Description", "Icon.Coins.ArrowUp",
            ETopBackgroundPopup.Gray,
            [new("Button.Blue", "Ui.Shared.Refused", Close), new("Button.Green", "Ui.Shared.Continue", Buy)]);

        void Close() => windowOpener.BackWindowWithAnimation(false);

        void Buy()
        {
            // The popup goes first, so that stepping back cannot close a window that the callback
            // opens.
            Close();
            buyCallback();
        }
    }

    private bool IsExpensive(CardEntity card)
    {
        var price = products.Require(card.CardProductId).Price;
        // Only a price in currency counts as a cost in coins; any other purchase method gives 0.
        var cost = price.PurchaseMethod == EPurchaseMethod.Currency ? (int)price.Amount : 0;
        var effect = card.GetMonthlyCoins();
        // A card that takes no coins, now or monthly, is never asked about, even with an empty
        // purse.
        if (effect >= 0 && cost <= 0)
            return false;

        var replaced = cards.GetEntityWithCardId(shared.Context.CurrentActiveCards.Values.GetValueOrDefault(card.CardType));
        // The new card takes the place of the one in use of its type, so that card's monthly coins
        // are taken out.
        var monthly = effect + characterInfoPresenter.MoneyConsumePerMonth.Value - replaced.GetMonthlyCoins();
        return monthly - arbiter.PlayerEntity!.SalaryCount.Value + (inventory.Count(ItemIdContants.Coins) - cost) <= 0;
    }
}
