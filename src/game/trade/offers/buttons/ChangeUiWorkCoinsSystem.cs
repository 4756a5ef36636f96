/*
 * Rewrites the advert's coin text when a work card becomes Active. The text is worked out from the
 * job's level, then goes to the HUD button, found by target name, and into the description of the
 * shop card, found by entity name. Either may be missing and is then passed over.
 */
using Ecs.Game;
using Ecs.Localization;
using Ecs.Trade;
using Ecs.Work;

namespace Ecs.Offers;

/// <summary>Shows what an advert pays in a new job, on the HUD and in the shop.</summary>
public sealed class ChangeUiWorkCoinsSystem(
    CardContext cards,
    WeaverContext weaver,
    IWorkCoinsDatabase workCoins,
    IProductDatabase products,
    ILocalizationProvider localization) : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    private const string ShopCard = "Shop.ShopBuilder.Container.ShopCardButton.Product.Ads";
    /// <summary>
    /// Must match the place of the description in the shop card's StringArray.
    /// </summary>
    private const int DescriptionIndex = 1;

    protected override bool Filter(CardEntity card) => card.CardState == ECardState.Active && card.CardType == ECardType.Work;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var job in entities)
        {
            var text = workCoins.GetText(products, job.Level.Value);
            foreach (var button in weaver.GetEntitiesWithTargetName(OfferButtons.WorkCoins))
                button.ReplaceString(text);

            if (weaver.GetEntityWithName(ShopCard) is not { } shopCard)
                continue;

            var texts = shopCard.StringArray.Values;
            texts[DescriptionIndex] = localization.Find("Shop.Product.Ads.Description", text);
            // Writing into the array wakes no watcher, so the component is replaced too; the other
            // texts go back unchanged.
            shopCard.ReplaceStringArray(texts);
        }
    }
}
