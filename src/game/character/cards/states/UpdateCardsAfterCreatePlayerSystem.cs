using Ecs.Shared;
using Ecs.Work;

namespace Ecs.Cards;

/// <summary>Runs the state rules for a character that has just been created, whose rags and hovel are in use from the start.</summary>
public sealed class UpdateCardsAfterCreatePlayerSystem(
    ArbiterContext arbiter, ICardsStateHandler handler, CardContext cards, SharedContextProvider shared)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Player.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var id in shared.Context.PlayerEntity!.CurrentActiveCards.Values.Values)
        {
            if (cards.GetEntityWithCardId(id) is { CardState.Value: ECardState.Default } card)
                card.ReplaceCardState(ECardState.Active);
        }

        handler.UpdateAll(cards, entities[0]);
    }
}
