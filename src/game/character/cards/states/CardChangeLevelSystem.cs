/*
 * Re-evaluates the whole deck when the player's CardLevel changes, because a card above its type's
 * level can be locked; the filter drops an entity left without the component.
 */
using Ui.Cards;

namespace Ecs.Cards;

/// <summary>Runs the state rules when the character gains a level.</summary>
public sealed class CardChangeLevelSystem(ArbiterContext arbiter, CardContext cards, CardsPresenter presenter, ICardsStateHandler handler)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.CardLevel.AddedOrRemoved())
{
    protected override bool Filter(ArbiterEntity character) => character.HasCardLevel && character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        handler.UpdateAll(cards, entities[0]);
        presenter.Refresh.Fire();
    }
}
