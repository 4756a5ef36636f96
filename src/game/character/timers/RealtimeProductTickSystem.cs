using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Ends the product cooldowns that run in real time.</summary>
public sealed class RealtimeProductTickSystem(SharedContextProvider shared, IClock clock) : IUpdateSystem
{
    public void Update()
    {
        var cooldowns = shared.Context.ProductsCooldownRealtime.Value;
        var count = cooldowns.Count;
        foreach (var (id, until) in cooldowns)
        {
            if (until < clock.Timestamp)
                cooldowns.Remove(id);
        }

        if (cooldowns.Count < count)
            shared.Context.ReplaceProductsCooldownRealtime(cooldowns);
    }
}
