using Ecs.Shared;

namespace Ecs.Arbiter;

/// <summary>Keeps the character's age in step with the date; birthdays fall on the first of January.</summary>
public sealed class UpdateCharacterYearsSystem(DateUpdates updates, ArbiterContext arbiter) : ADateSystem(updates)
{
    protected override void OnDateSet(SharedEntity clock)
    {
        if (arbiter.PlayerEntity is not { } character)
            return;

        var years = clock.GameTime.Value.Year - character.Birthday.Value.Year;
        if (character.CharacterYears.Value != years)
            character.ReplaceCharacterYears(years);
    }
}
