/*
 * Resets the player's possessions once a debt has gone unpaid. Declare sets the coins, puts the
 * cards back through TakeBack, hands out the starting clothes and house, and rebuilds the table of
 * cards in use around the current learning card. UpdateAll comes last, so it works from the
 * finished states.
 */
using Ecs.Arbiter;
using Ecs.Cards;
using Ecs.Game;
using Ecs.Trade;
using Ecs.Work;

namespace Ecs.Shared;

/// <summary>Writes off a debt, and takes everything from the character but what it has learned.</summary>
public sealed class Bankruptcy(
    SharedContextProvider shared, IInventory inventory, CardContext cards, ArbiterContext arbiter, ICardsStateHandler handler)
{
    private const int CoinsLeft = 100;

    public void Declare()
    {
        inventory.Set(ItemIdContants.Coins, CoinsLeft);
        // Copied first, because TakeBack replaces the component that this group is matched on.
        foreach (var card in cards.GetGroup(CardMatcher.CardState).ToArray())
            TakeBack(card);
        // Done after the sweep, which would otherwise set these active cards back to Default.
        cards.GetEntityWithCardId(GameExtensions.StartClothes)!.ReplaceCardState(ECardState.Active);
        cards.GetEntityWithCardId(GameExtensions.StartHouse)!.ReplaceCardState(ECardState.Active);

        var player = shared.Context.PlayerEntity!;
        var inUse = GameExtensions.StartCards();
        // The current table must hold a Learning entry, as the indexer throws without one.
        inUse[ECardType.Learning] = player.CurrentActiveCards.Values[ECardType.Learning];
        player.ReplaceCurrentActiveCards(inUse);

        var character = arbiter.PlayerEntity!;
        character.ReplaceSalaryCount(0);
        handler.UpdateAll(cards, character);
    }

    private static void TakeBack(CardEntity card)
    {
        // Learning is taken back only from Boost and other types only from Active, so a learning
        // card that is Active keeps its state.
        if (card.CardState == (card.CardType == ECardType.Learning ? ECardState.Boost : ECardState.Active))
        {
            card.Buffs.Values.Disable();
            card.ReplaceCardState(ECardState.Default);
            if (card.HasEndTime)
                card.RemoveEndTime();
        }
        else if (card.CardType == ECardType.Work && card.CardState == ECardState.Inactive)
        {
            // The ladder is climbed again from its foot, so the jobs left behind return to the list.
            card.IsVisible = true;
            card.ReplaceCardState(ECardState.Default);
        }
    }
}
