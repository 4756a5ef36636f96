/*
 * Walks the player's cooldown table on each new day; an entry whose end has come is removed and
 * its card re-evaluated.
 */
using Ecs.Common;
using Ecs.Shared;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Ends the cooldowns of cards, and shows on their buttons how long the others have to run.</summary>
public sealed class CardCooldownTickSystem(
    SharedContextProvider shared, CardContext cards, WeaverContext weaver, ArbiterContext arbiter, ICardsStateHandler rules)
    : ADailySystem(shared)
{
    protected override void OnNewDay(SharedEntity player)
    {
        var now = player.GameTime.Value;
        var cooldowns = player.CardsCooldown.Values;
        foreach (var (id, end) in cooldowns)
        {
            var card = cards.GetEntityWithCardId(id)!;
            // An end equal to the current time counts as over.
            card.IsCooldown = now < end;
            if (!card.IsCooldown)
            {
                // The rules would leave an affordable card that is not a job in Cooldown, so it
                // must be Default before they run.
                card.ReplaceCardState(ECardState.Default);
                cooldowns.Remove(id);
                rules.UpdateState([card], arbiter.PlayerEntity!);
            }
            else if (card.CardState == ECardState.Cooldown)
            {
                foreach (var button in weaver.GetEntitiesWithTargetName(id))
                    button.ReplaceTime(TimeEntry.Of(end - now));
            }
        }
    }
}
