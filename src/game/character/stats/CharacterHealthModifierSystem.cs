/*
 * Sums the queued changes, passes the total through Slowed and writes the new health, which in
 * turn wakes CharacterDeadSystem.
 */
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Applies the queued changes of health, between 0 and the cap.</summary>
public sealed class CharacterHealthModifierSystem(ArbiterContext arbiter, SharedContextProvider shared)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.HealthModifier.Added())
{
    /// <summary>
    /// The count check ends the cycle, since replacing the emptied queue below triggers this system
    /// again.
    /// </summary>
    protected override bool Filter(ArbiterEntity character) => character.HasHealth && character.HealthModifier.Values.Count > 0;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
        {
            var queue = character.HealthModifier.Values;
            var change = shared.Context.Slowed(queue.Sum());
            queue.Clear();
            character.ReplaceHealthModifier(queue);
            // With 5 health, a change of -10 gives 0, not -5.
            character.ReplaceHealth(Math.Min(Math.Max(character.Health.Value + change, 0), character.MaxHealth.Value));
        }
    }
}
