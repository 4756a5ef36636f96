using Ecs.Common;
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Ends the product cooldowns that run in game days, and shows the time left on their buttons.</summary>
public sealed class ProductTickSystem(SharedContextProvider shared, WeaverContext weaver) : ADailySystem(shared)
{
    protected override void OnNewDay(SharedEntity player)
    {
        var now = player.GameTime.Value;
        var cooldowns = player.ProductsCooldown.Values;
        foreach (var (key, end) in cooldowns)
        {
            var hasEnded = now >= end;
            foreach (var button in weaver.GetEntitiesWithTargetName(key))
            {
                button.ReplaceTime(TimeEntry.Of(end - now));
                if (hasEnded)
                    button.ReplaceBool(false);
            }

            if (hasEnded)
                cooldowns.Remove(key);
        }
    }
}
