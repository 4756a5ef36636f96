/*
 * Finds the buttons by their target name, which equals the card's id, and copies the state to them
 * whenever it is set on the card.
 */
namespace Ecs.Cards;

/// <summary>Passes a card's state on to the buttons that show it.</summary>
public sealed class ChangeCardStateSystem(CardContext cards, WeaverContext weaver)
    : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.HasCardState;

    protected override void Execute(List<CardEntity> entities)
    {
        foreach (var card in entities)
        {
            foreach (var button in weaver.GetEntitiesWithTargetName(card.CardId.Value))
            {
                // Several kinds of button may share the target name; one that has no card state is
                // not given one.
                if (button.HasCardState)
                    button.ReplaceCardState(card.CardState);
            }
        }
    }
}
