namespace Ecs.Cards;

/// <summary>Runs the state rules for a character that has just been created.</summary>
public sealed class UpdateCardsAfterCreatePlayerSystem(ArbiterContext arbiter, ICardsStateHandler handler, CardContext cards)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.Player.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.IsPlayer;

    protected override void Execute(List<ArbiterEntity> entities) => handler.UpdateAll(cards, entities[0]);
}
