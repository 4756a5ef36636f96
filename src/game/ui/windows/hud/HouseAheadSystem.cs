using Ecs.Game;
using Ecs.Work;

namespace Ui.Hud;

/// <summary>Has the pictures of a move painted ahead as soon as a house is taken: the HUD fades to it the moment it returns.</summary>
public sealed class HouseAheadSystem(CardContext cards, HudModel hud) : ReactiveSystem<CardEntity>(cards, CardMatcher.CardState.Added())
{
    protected override bool Filter(CardEntity card) => card.CardType == ECardType.Housing && card.CardState == ECardState.Active;

    protected override void Execute(List<CardEntity> entities) => hud.PaintAhead(hasMoved: true);
}
