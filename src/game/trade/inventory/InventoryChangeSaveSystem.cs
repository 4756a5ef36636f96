/*
 * Turns inventory changes into save requests and lets a request through only when 30 seconds have
 * passed since the last one.
 */
using Ecs.Common;
using Ecs.Save;
using Ecs.Shared;

namespace Ecs.Trade;

/// <summary>Asks for a save when the inventory changes, at most twice a minute.</summary>
public sealed class InventoryChangeSaveSystem(SharedContextProvider shared, ISaveController saves, IClock clock)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.Inventory.AddedOrRemoved())
{
    private const int IntervalSeconds = 30;

    private long _nextSave;

    protected override bool Filter(SharedEntity entity) => entity.HasInventory;

    protected override void Execute(List<SharedEntity> entities)
    {
        // A change within the interval is dropped, not kept for later. After a request at 100, a
        // change at 129 asks for nothing and one at 130 does.
        if (clock.Timestamp < _nextSave)
            return;

        _nextSave = clock.Timestamp + IntervalSeconds;
        saves.Save(false);
    }
}
