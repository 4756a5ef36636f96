/*
 * Watches the claimed rewards and, once no entry is false, sets them all back to unclaimed.
 */
using Ecs.Shared;

namespace Ui.DailyReward;

/// <summary>Starts the daily rewards over once all of them are claimed.</summary>
public sealed class ResetRewardsSystem(SharedContextProvider shared)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.DailyRewards.Added())
{
    protected override bool Filter(SharedEntity entity) => entity.HasDailyRewards;

    protected override void Execute(List<SharedEntity> entities)
    {
        foreach (var entity in entities)
        {
            var claimed = entity.DailyRewards.Value;
            if (claimed.ContainsValue(false))
                continue;

            // Changed in place, without replacing the component, so the reset does not set this
            // system off again.
            foreach (var id in claimed.Keys)
                claimed[id] = false;
        }
    }
}
