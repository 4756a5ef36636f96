using Ecs.Game;
using Ecs.Work;

namespace Ecs.Cards.Systems;

/// <summary>Takes a job off the list once the character has moved past it.</summary>
public sealed class DisableWorkCardSystem(CardContext cards) : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.CardType == ECardType.Work && card.CardState == ECardState.Inactive;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var card in entities)
            card.IsVisible = false;
    }
}
