using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Ends the product cooldowns that run in real time.</summary>
/// <remarks>
/// They end in whole seconds, and none is begun already over, so the table is read only once a second has begun: this runs
/// every frame.
/// </remarks>
public sealed class RealtimeProductTickSystem(SharedContextProvider shared, IClock clock) : IUpdateSystem
{
    private long _checkedAt = long.MinValue;

    public void Update()
    {
        var now = clock.Timestamp;
        if (now == _checkedAt)
            return;

        _checkedAt = now;
        var cooldowns = shared.Context.ProductsCooldownRealtime.Value;
        var count = cooldowns.Count;
        foreach (var (id, until) in cooldowns)
        {
            if (until < now)
                cooldowns.Remove(id);
        }

        if (cooldowns.Count < count)
            shared.Context.ReplaceProductsCooldownRealtime(cooldowns);
    }
}
