using Ecs.Arbiter;
using Ecs.Game;
using Ecs.Shared;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Puts a card that has come into use on the character, in place of the last one of its type.</summary>
public sealed class CardActivateSystem(
    CardContext cards, ArbiterContext arbiter, ICardsStateHandler rules, SharedContextProvider shared)
    : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.CardState == ECardState.Active && !card.IsLearned;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var card in entities)
        {
            // Two of a type that come into use in one frame would put each other out of use, so the later one wins.
            if (card != entities.FindLast(other => other.CardType.Value == card.CardType.Value))
                continue;

            arbiter.PlayerEntity!.EnableBuffs(card.Buffs.Values);
            DisableOtherCards(card);
            MakeCurrent(card);
        }

        rules.UpdateAll(cards, arbiter.PlayerEntity!);
    }

    /// <summary>Pays no heed to money or requirements: the state rules see to those afterwards.</summary>
    private void DisableOtherCards(CardEntity active)
    {
        foreach (var other in cards.GetEntitiesWithCardType(active.CardType))
        {
            if (other.IsLearned)
            {
                other.ReplaceCardState(ECardState.Active);
                continue;
            }

            if (other == active)
                continue;

            if (other.CardState == ECardState.Active)
                other.Buffs.Values.Disable();

            if (other.CardType == ECardType.Work)
                other.ReplaceCardState(JobState(other, active.Level));
            else if (other.CardState.Value is not (ECardState.Hidden or ECardState.Locked or ECardState.Cooldown))
                other.ReplaceCardState(ECardState.Default);
        }
    }

    private static ECardState JobState(CardEntity job, int currentLevel) =>
        job.IsCooldown ? ECardState.Cooldown
        : job.Level < currentLevel ? ECardState.Inactive
        : job.Level > currentLevel + 1 ? ECardState.Hidden
        : ECardState.Default;

    private void MakeCurrent(CardEntity card)
    {
        var player = shared.Context.PlayerEntity!;
        var current = player.CurrentActiveCards.Values;
        var previous = player.PreviousActiveCards.Values;
        previous[card.CardType] = current.GetValueOrDefault(card.CardType, CardId.None);
        current[card.CardType] = card.CardId;
        player.ReplaceCurrentActiveCards(current);
        player.ReplacePreviousActiveCards(previous);
    }
}
