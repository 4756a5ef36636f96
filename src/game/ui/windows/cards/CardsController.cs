/*
 * Turns a card into a pooled button, keeps the button's texts, state and timers in step with the
 * card, and acts on its clicks. Create writes what OnUpdate leaves alone, such as the pictures and
 * the click handler, and then ends in OnUpdate, which CardsModel also calls by itself for later
 * rewrites. The button refers to its card by id, so a click looks the card up and goes by its
 * state at that moment.
 */
using Ecs.Cards;
using Ecs.Common;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Sound;
using Ecs.Weaver;
using Ecs.Work;
using Icons;
using Torvane.Windows;
using Ui.Works;

namespace Ui.Cards;

/// <inheritdoc cref="ICardsController"/>
public sealed class CardsController(
    ICardButtonPool pool,
    IIconsDatabase icons,
    CardTexts texts,
    CardPurchases purchases,
    CardsStateHandler rules,
    SharedContextProvider shared,
    CardContext cards,
    ArbiterContext arbiter,
    WorkRequirementsPresenter workPresenter,
    IWindowOpener opener,
    PointerInput input,
    ISoundController sound) : ICardsController
{
    private static readonly TimeEntry NoTimer = new(-1);

    public async Task<WeaverEntity> Create(CardEntity entity, WeaverEntity containerEntity)
    {
        var id = entity.CardId.Value;
        var button = await pool.Get(containerEntity, id, containerEntity.RectTransform.Value, entity.CardSize);
        button.ReplaceSpriteArray([icons.Get(entity.IconId.Value)?.Sprite, icons.Get(entity.ButtonIcon.Value)?.Sprite]);
        button.AddClicked(OnClickCard);
        button.ReplaceTargetCardId(id);
        button.ReplaceCardType(entity.CardType);
        button.ReplaceTargetName(id);
        button.ReplaceProductId(entity.CardProductId);
        return OnUpdate(entity, button);
    }

    public WeaverEntity OnUpdate(CardEntity entity, WeaverEntity card)
    {
        // The button's own list is refilled in place and then handed back to it, so a rewrite
        // needs no new list.
        var written = card.StringArray.Values;
        texts.Fill(entity, written);
        card.ReplaceStringArray(written);
        card.ReplaceInt((int)entity.CardButtonType.Value);
        card.ReplaceString(entity.CardId.Value);

        // Written even when unchanged, because the widget shows its texts together with its state.
        card.ReplaceCardState(entity.CardState);
        // The entry holds the game time at which the cooldown ends: an end on day 12, seen on day
        // 10, leaves 2 days. Without an entry, the time already on the button stays.
        if (entity.CardState == ECardState.Cooldown && shared.Context.CardsCooldown.Values.TryGetValue(entity.CardId, out var end))
            card.ReplaceTime(TimeEntry.Of(end - shared.Context.GameTime.Value));

        card.ReplaceEndTime(TimeToWait(entity));
        return card;
    }

    private TimeEntry TimeToWait(CardEntity card)
    {
        // TimeLeft is taken off the duration, so it counts here as the part already spent: a
        // duration of 30 with a TimeLeft of 12 shows 18 days. Fractions are cut off, so less than
        // a full day shows no timer.
        var studyDays = (int)(card.Duration.Value - card.TimeLeft.Value);
        if (studyDays > 0 && card.CardState.Value is ECardState.Boost or ECardState.Active)
            return TimeEntry.Of(TimeSpan.FromDays(studyDays));

        return card.CardType == ECardType.Work && card.CardState == ECardState.Default ? WorkExperience(card) : NoTimer;
    }

    /// <summary>The whole months still to be served in the job that this one asks for.</summary>
    private TimeEntry WorkExperience(CardEntity job)
    {
        // A job that asks for no experience, or whose required work level finds no job, has
        // nothing to wait for.
        var wanted = job.GetRequirement(ERequirements.WorkExperience);
        if (wanted <= 0 || cards.FindByLevel(ECardType.Work, job.GetRequirement(ERequirements.Work)) is not { } previous)
            return NoTimer;

        var gathered = shared.Context.PlayerEntity!.CardExperience.Value.GetValueOrDefault(previous.CardId);
        // Both amounts are turned into months before they are compared. If 2.25 months are
        // missing, the timer shows 3 full months in days; if none are, it shows nothing.
        var months = wanted / CardExtensions.ExperiencePerMonth - gathered / CardExtensions.ExperiencePerMonth;
        return months > 0 ? TimeEntry.Of(TimeSpan.FromDays(MathF.Ceiling(months) * CardExtensions.DaysPerMonth)) : NoTimer;
    }

    private void OnClickCard(WeaverEntity button)
    {
        // Work cards open their requirements whatever their state. Other cards are bought in
        // Default, if the rules allow it, or boosted in Boost; in the remaining cases the click
        // does nothing.
        var card = cards.GetEntityWithCardId(button.TargetCardId)!;
        if (card.CardType == ECardType.Work)
        {
            sound.Play(SoundId.Click);
            // The card is set before the window opens, so that the window has it from the start.
            workPresenter.CurrentCard.Value = card.CardId;
            opener.OpenWindow<WorkRequirementsWindow>();
        }
        else if (card.CardState == ECardState.Default && rules.CanBuy(card, arbiter.PlayerEntity!))
        {
            purchases.Buy(card, button.RectTransform.Value.WorldCenter);

            // A course once begun offers days off for an advert on the same button, which the second click of a double
            // click that began it was never meant for.
            if (card.CardState == ECardState.Boost)
                input.ChangeScreen();
        }
        else if (card.CardState == ECardState.Boost)
        {
            purchases.Boost(card);
        }
    }
}
