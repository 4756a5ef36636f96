/*
 * Builds the shop's list of headers and cards, scrolls it to a section and handles purchases.
 * Activate starts Fill, which works through the card types one by one and stores the headers, the
 * cards and lastly the two rectangles in the presenter. GetPosition reads those back when a tab is
 * tapped, so it has to cope with a list that is still being filled. A tap on a shop card goes to
 * the store, and OnBuy answers the result.
 */
using Ecs.Analytics;
using Ecs.Game;
using Ecs.Localization;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Weaver;
using Torvane.Widgets;
using Torvane.Windows;
using Ui.Background.Presenters;
using Ui.Cards;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Ui.Shop;

/// <summary>Fills the shop once, sells its goods and scrolls to its sections.</summary>
public sealed class ShopModel(
    WeaverContext weaver,
    IShopCardsDatabase goods,
    IWindowOpener opener,
    IShopCardButtonPool cardPool,
    IShopHeaderPool headerPool,
    BackgroundPresenter background,
    ShopPresenter presenter,
    IStore store,
    IProductDatabase products,
    ICardsController cardsController,
    CardContext cards,
    ILocalizationProvider localization,
    ISoundController sound,
    ItemsAnimationPresenter items,
    IAnalytics analytics,
    IWorkCoinsDatabase workCoins,
    SharedContextProvider shared,
    IPopupController popup)
{
    private const float Top = 1;

    /// <summary>
    /// Not awaited, so the window can be shown and its tabs tapped before the cards are all there.
    /// </summary>
    public void Activate() => Fill().Forget();

    /// <summary>Every showing starts at the top with its sound, also one from under a dialog that closed over the shop.</summary>
    public void OnShow()
    {
        presenter.ScrollPosition.Value = Top;
        sound.Play(SoundId.OpenMenu);
        background.Gradient.Value = ColorExtensions.GetGradient("Shop");
        background.Background.Value = "Background.Shop";
    }

    public void OnClose()
    {
        sound.Play(SoundId.CloseMenu);
        opener.RootWindowWithAnimation(true);
    }

    public void OnSetPosition(EShopCardType type)
    {
        sound.Play(SoundId.Click);
        presenter.ScrollPosition.Value = GetPosition(type);
    }

    /// <summary>
    /// The lambda keeps the tapped button, so that the coins can fly from it when the store's
    /// result arrives.
    /// </summary>
    public void OnClickedCard(WeaverEntity button) => store.Buy(button.ProductId.Value, (id, result) => OnBuy(id, result, button));

    /// <summary>
    /// Turns a header's depth below the top of the list into a scroll position from 1 (top) to 0
    /// (bottom). With a list 3000 high in a parent 1000 high, 2000 can be scrolled: a header 500
    /// down gives 1 - 500 / 2000 = 0.75, and one 2500 down gives -0.25, which is clamped to 0.
    /// </summary>
    private float GetPosition(EShopCardType type)
    {
        // Until Fill has ended there is no rectangle, and the answer is the top. Fill sets both
        // rectangles with no await between them, which the use of the parent's below relies on.
        if (presenter.ContainerRect.Value is not { } list || !presenter.Headers.Value.TryGetValue(type, out var header))
            return Top;

        var depth = list.WorldRect.Max.Y - header.RectTransform.Value.WorldRect.Max.Y;
        var scrollable = list.Size.Y - presenter.ParentContainerRect.Value!.Size.Y;
        // A list no higher than its parent cannot scroll, and the check also keeps the division
        // from a zero.
        return scrollable > 0 ? Math.Clamp(Top - depth / scrollable, 0, Top) : Top;
    }

    private async Task Fill()
    {
        var container = presenter.Container.Value = weaver.Find("Shop.ShopBuilder.Container")!;
        // The enum's values set the order in which sections are asked for, and each await ends
        // before the next request. A type without goods still gets its header.
        foreach (var type in Enum.GetValues<EShopCardType>())
        {
            var header = presenter.Headers.Value[type] = await headerPool.Get(container, $"{type}");
            header.ReplaceLocalizationKey($"Shop.Type.{type}");

            var section = presenter.Cards.Value[type] = [];
            foreach (var entry in goods.Values.Where(entry => entry.Type == type))
            {
                // Entries of the Cards type stand for game cards, found by the entry's id and
                // built by the cards controller; one without a matching card is left out. Other
                // entries become buttons that buy a product.
                if (type != EShopCardType.Cards)
                    section.Add(await CreateShopCard(entry, container));
                else if (cards.GetEntityWithCardId(new CardId(entry.Id)) is { } card)
                    section.Add(await cardsController.Create(card, container));
            }
        }

        presenter.ContainerRect.Value = container.RectTransform.Value;
        presenter.ParentContainerRect.Value = (RectTransform?)container.RectTransform.Value.Parent;
    }

    private async Task<WeaverEntity> CreateShopCard(ShopCardEntry entry, WeaverEntity container)
    {
        var product = products.Require(entry.Product);
        var button = await cardPool.Get(container, entry.Id, entry.Size);
        button.ReplaceProductId(entry.Product);
        button.AddClicked(OnClickedCard);

        // This product's description takes a payout that depends on the player's work level; the
        // others pass no arguments.
        string[] payout = product.Id == ProductIdConstants.WorkAdsDynamic
            ? [workCoins.GetText(products, cards.GetWorkLevel(shared.Context))]
            : [];
        // The texts carry no keys, so their order is what tells them apart: name, description,
        // price, charge.
        button.ReplaceStringArray(
        [
            localization.Find($"Shop.{entry.Id}.Name"),
            localization.Find($"Shop.{entry.Id}.Description", payout),
            product.GetFullPriceText(),
            product.GetChargeText(localization),
        ]);
        button.ReplaceIconId(entry.Icon);
        return button;
    }

    private void OnBuy(ProductId id, EPurchaseResult result, WeaverEntity button)
    {
        if (result == EPurchaseResult.NotReady)
            popup.ShowAdsFailed(opener);
        if (result != EPurchaseResult.Success)
            return;

        // The advert for coins has no outcome of its own: a purchase listener pays it.
        var isWorkCoins = id == ProductIdConstants.WorkAdsDynamic;
        if (isWorkCoins || Array.Exists(products.Require(id).Outcome.List, record => record.Id == ItemIdContants.Coins))
        {
            sound.Play(SoundId.Coins);
            items.FlyCoins(weaver, button);
        }

        // Bought goods that hold coins get the sound and the flying coins too, but only the advert
        // is reported as a reward.
        if (isWorkCoins)
            analytics.ReportRewardedCoins("Shop");
    }
}
