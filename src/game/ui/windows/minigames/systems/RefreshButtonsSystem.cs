using Ecs.Shared;

namespace Ui.MiniGames.Systems;

/// <summary>Has the dice window's buttons locked or freed whenever the coins may have changed.</summary>
public sealed class RefreshButtonsSystem(SharedContextProvider shared, MiniGamesPresenter presenter)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.Inventory.Added())
{
    protected override bool Filter(SharedEntity entity) => entity.HasInventory;

    protected override void Execute(List<SharedEntity> entities) => presenter.OnRefresh.Fire();
}
