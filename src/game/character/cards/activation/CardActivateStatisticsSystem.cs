using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Watches cards come into use. It counts nothing: whoever buys a card counts that.</summary>
public sealed class CardActivateStatisticsSystem(CardContext cards) : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.HasCardState && card.CardState == ECardState.Active;

    protected override void Execute(List<CardEntity> entities)
    {
    }
}
