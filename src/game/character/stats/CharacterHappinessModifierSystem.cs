/*
 * Sums the queued changes, passes the total through Slowed and adds it to happiness.
 */
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Applies the queued changes of happiness, which has a cap but no floor.</summary>
public sealed class CharacterHappinessModifierSystem(ArbiterContext arbiter, SharedContextProvider shared)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.HappinessModifier.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasHappiness && character.HappinessModifier.Values.Count > 0;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
        {
            var queue = character.HappinessModifier.Values;
            var change = shared.Context.Slowed(queue.Sum());
            queue.Clear();
            // This replacement triggers the system again, but the queue is now empty and the
            // filter stops it.
            character.ReplaceHappinessModifier(queue);
            // With a cap of 100, 95 plus 10 gives 100, while 5 minus 10 gives -5.
            character.ReplaceHappiness(Math.Min(character.Happiness.Value + change, character.MaxHappiness.Value));
        }
    }
}
