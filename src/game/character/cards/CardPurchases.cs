using Ecs.Analytics;
using Ecs.Arbiter;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Trade;
using Ecs.Work;
using Torvane.Windows;
using Ui.ItemsAnimation;
using Ui.Popup;

namespace Ecs.Cards;

/// <summary>Buys a card, or days off its course, and applies what was bought.</summary>
/// <remarks>A result may come after the tapped button has gone back to its pool, so only the card is held on to.</remarks>
public sealed class CardPurchases(
    IStore store,
    IProductDatabase products,
    CoinsPurchaseController expenseCheck,
    SharedContextProvider shared,
    ArbiterContext arbiter,
    WeaverContext weaver,
    ItemsAnimationPresenter flights,
    IPopupController popup,
    IWindowOpener opener,
    ISoundController sound,
    IAnalytics analytics,
    IStatistics statistics)
{
    private DateTime Now => shared.Context.GameTime.Value;

    /// <param name="card">A card that may be used now.</param>
    /// <param name="origin">The world point from which a gain of health or happiness flies to the stat bar.</param>
    public void Buy(CardEntity card, Vector2 origin) =>
        expenseCheck.OnBuy(card, () => Purchase(card.CardProductId, _ => OnBuy(card, origin)));

    public void Boost(CardEntity card) => Purchase(ProductIdConstants.BoostDays, product => OnBoost(card, product.FirstQuantity()));

    /// <summary>Applies a card that has been paid for.</summary>
    public void OnBuy(CardEntity card, Vector2 origin)
    {
        sound.Play(SoundId.Accept);
        switch (card.CardType.Value)
        {
            case ECardType.Learning:
                StartCourse(card);
                break;
            case ECardType.Health or ECardType.Happiness:
                if (card.CardCooldown > 0)
                    StartCooldown(card);
                Enjoy(card, origin);
                break;
            default:
                card.Activate(statistics);
                break;
        }
    }

    private void Purchase(ProductId id, Action<IProduct> onSuccess) => store.Buy(id, 1, (_, result) =>
    {
        var product = products.Require(id);
        if (result == EPurchaseResult.Success)
            onSuccess(product);
        else if (result == EPurchaseResult.NotReady && product.Price.PurchaseMethod == EPurchaseMethod.Advertise)
            popup.ShowAdsFailed(opener);
    });

    private void StartCourse(CardEntity course)
    {
        var end = Now.AddDays(course.Duration.Value - course.TimeLeft.Value);
        course.ReplaceEndTime(end);
        foreach (var buff in course.Buffs.Values)
            buff.EndTime = end;
        course.ReplaceCardState(ECardState.Boost);
    }

    private void StartCooldown(CardEntity card)
    {
        var rest = TimeSpan.FromDays(card.CardCooldown.Value);
        var cooldowns = shared.Context.CardsCooldown.Values;
        card.IsCooldown = true;
        cooldowns[card.CardId] = Now + rest;
        foreach (var button in weaver.GetEntitiesWithTargetName(card.CardId.Value))
            button.ReplaceTime(TimeEntry.Of(rest));
        shared.Context.ReplaceCardsCooldown(cooldowns);
        card.ReplaceCardState(ECardState.Cooldown);
    }

    private void Enjoy(CardEntity card, Vector2 origin)
    {
        foreach (var buff in card.Buffs.Values)
        {
            if (buff.ParameterType is ECharacterParameter.Health or ECharacterParameter.Happiness)
                arbiter.PlayerEntity!.AddModifier(buff.Stat.Value, buff.ParameterType);
        }

        var type = card.CardType.Value;
        flights.FlyStat(weaver, origin, $"{type}");
        if (products.Require(card.CardProductId).Price.PurchaseMethod == EPurchaseMethod.Advertise)
            analytics.ReportRewarded($"Card.Buy.{type}.Count", $"{type}");
    }

    private void OnBoost(CardEntity card, int days)
    {
        // The course may have ended while the advert played.
        if (card.HasEndTime)
        {
            card.ReplaceTimeLeft(card.TimeLeft.Value + days);
            card.ReplaceEndTime(card.EndTime.Value.AddDays(-days));
        }

        if (card.CardType == ECardType.Learning)
            analytics.ReportRewarded($"{card.CardId.Value}.Boost.Count", card.CardId.Value, "Boost", "Education");
    }
}
