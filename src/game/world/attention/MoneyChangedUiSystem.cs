/*
 * Passes the coin count to the HUD when the inventory is set. It reads the inventory at that
 * moment, so several changes gathered before one run show only the latest figure.
 */
using Ecs.Trade;
using Ui.Hud;

namespace Ecs.Shared;

/// <summary>Shows the coins on the stat bar.</summary>
public sealed class MoneyChangedUiSystem(SharedContextProvider shared, CharacterInfoPresenter presenter, IInventory inventory)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.Inventory.Added())
{
    protected override bool Filter(SharedEntity entity) => entity.HasInventory;

    protected override void Execute(List<SharedEntity> entities) => presenter.MoneyCount.Value = inventory.Count(ItemIdContants.Coins);
}
