/*
 * Compares each carried buff with the game clock on every update, and replaces the character's
 * buff component only when something was removed.
 */
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Takes off the character the buffs that have ended or been disabled.</summary>
public sealed class EndBuffSystem(SharedContextProvider shared, ArbiterContext arbiter) : IUpdateSystem
{
    private readonly Group<ArbiterEntity> _carriers = arbiter.GetGroup(ArbiterMatcher.Buffs);

    public void Update()
    {
        var now = shared.Context.GameTime.Value;
        foreach (var character in _carriers)
        {
            if (RemoveEnded(character.Buffs.Values, now))
                character.ReplaceBuffs(character.Buffs.Values);
        }
    }

    private static bool RemoveEnded(List<ABuff> buffs, DateTime now)
    {
        var count = buffs.Count;
        // Runs from the end because RemoveAt shifts the later items down.
        for (var i = count - 1; i >= 0; i--)
        {
            if (buffs[i].EndTime > now && !buffs[i].IsDisable)
                continue;

            // The card holds this same object; a flag left set would take the buff off again right
            // after its next use.
            buffs[i].IsDisable = false;
            buffs.RemoveAt(i);
        }

        return buffs.Count < count;
    }
}
