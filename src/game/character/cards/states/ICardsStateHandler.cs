namespace Ecs.Cards;

/// <summary>Decides which state each card is in.</summary>
public interface ICardsStateHandler
{
    /// <summary>Writes the states that changed, then has the cards window and the job dialog refreshed.</summary>
    void UpdateState(IReadOnlyList<CardEntity> cards, ArbiterEntity agent);
}

/// <summary>Runs the state rules over the whole deck.</summary>
public static class CardsStateHandlerExtensions
{
    public static void UpdateAll(this ICardsStateHandler handler, CardContext cards, ArbiterEntity agent) =>
        handler.UpdateState(cards.GetGroup(CardMatcher.Level), agent);
}
