/*
 * Compares each type's experience with its cost per level and raises a type that has enough by one
 * level; CardChangeLevelSystem reacts to the replaced levels.
 */
using Ecs.Game;
using Ecs.Save;

namespace Ecs.Arbiter;

/// <summary>Turns experience into levels, one level of a type a frame.</summary>
public sealed class IncreaseCardLevelSystem(ArbiterContext arbiter, ICloudSaveController cloudSave)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.CardExperience.Added())
{
    protected override bool Filter(ArbiterEntity character) => character.HasCardExperience;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
        {
            var levels = character.CardLevel.Value;
            var experience = character.CardExperience.Values;
            var hasRisen = false;
            foreach (var (type, perLevel) in character.CardMaxExperience.Values)
            {
                if (experience[type] < perLevel)
                    continue;

                // The surplus is kept: at 100 per level, 250 experience gives one level and leaves
                // 150, and the next run gives another and leaves 50.
                levels[type]++;
                experience[type] -= perLevel;
                hasRisen = true;
                if (type == ECardType.Work)
                    cloudSave.OnForceSave().Forget();
            }

            // Replacing the experience without a rise would wake this system again without end.
            if (!hasRisen)
                continue;

            // Replacing the experience wakes this system again, for any further level.
            character.ReplaceCardLevel(levels);
            character.ReplaceCardExperience(experience);
        }
    }
}
