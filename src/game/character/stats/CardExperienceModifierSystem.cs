using Ecs.Game;
using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Credits queued experience to its card type and to the card of that type in use.</summary>
public sealed class CardExperienceModifierSystem(ArbiterContext arbiter, SharedContextProvider shared)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.CardExperienceModifier.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasCardExperience;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
        {
            var hasGained = false;
            foreach (var (type, queue) in character.CardExperienceModifier.Values)
            {
                if (queue.Count == 0)
                    continue;

                var gain = queue.Sum();
                queue.Clear();
                CreditCardInUse(type, gain);
                character.CardExperience.Values[type] += gain;
                hasGained = true;
            }

            if (!hasGained)
                continue;

            character.ReplaceCardExperienceModifier(character.CardExperienceModifier.Values);
            character.ReplaceCardExperience(character.CardExperience.Values);
        }
    }

    /// <summary>A reward can bring experience while no job is held; then only the type gains.</summary>
    private void CreditCardInUse(ECardType type, float gain)
    {
        var player = shared.Context.PlayerEntity!;
        var experience = player.CardExperience.Value;
        if (player.CurrentActiveCards.Values.TryGetValue(type, out var card) && experience.ContainsKey(card))
            experience[card] += gain;
    }
}
