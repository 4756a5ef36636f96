/*
 * Re-evaluates the deck after an inventory change, because the coin count decides which cards are
 * affordable.
 */
using Ecs.Shared;
using Ui.Cards;

namespace Ecs.Cards;

/// <summary>Runs the state rules whenever the inventory changes, once the cards window exists.</summary>
public sealed class CardLockedSystem(
    SharedContextProvider shared,
    CardContext cards,
    CardsPresenter presenter,
    ArbiterContext arbiter,
    ICardsStateHandler handler,
    WeaverContext weaver) : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.Inventory.Added())
{
    protected override bool Filter(SharedEntity entity) => entity.HasInventory;

    protected override void Execute(List<SharedEntity> entities)
    {
        // An inventory change before the window exists is skipped here; CardSyncSystem evaluates
        // the deck once the windows are built.
        if (weaver.GetEntityWithName("Cards") is not { } window)
            return;

        handler.UpdateAll(cards, arbiter.PlayerEntity!);
        if (window.IsActive)
            presenter.Refresh.Fire();
    }
}
