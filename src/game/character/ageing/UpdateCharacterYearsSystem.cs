using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Keeps the character's age in step with the date; birthdays fall on the first of January.</summary>
public sealed class UpdateCharacterYearsSystem(SharedContextProvider shared, ArbiterContext arbiter)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.GameTime.Added())
{
    protected override bool Filter(SharedEntity clock) => clock.HasGameTime;

    protected override void Execute(List<SharedEntity> entities)
    {
        if (arbiter.PlayerEntity is not { } character)
            return;

        foreach (var clock in entities)
        {
            var years = clock.GameTime.Value.Year - character.Birthday.Value.Year;
            if (character.CharacterYears.Value != years)
                character.ReplaceCharacterYears(years);
        }
    }
}
