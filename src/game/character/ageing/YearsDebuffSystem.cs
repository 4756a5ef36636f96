namespace Ecs.Arbiter;

/// <summary>Swaps the debuffs of age when the character enters another band.</summary>
public sealed class YearsDebuffSystem(ArbiterContext arbiter)
    : ReactiveSystem<ArbiterEntity>(arbiter, ArbiterMatcher.CharacterYears.Added())
{
    /// <summary>The last band in the table that the character has reached; 0 before the first.</summary>
    public static int GetNearestAge(ArbiterEntity character) =>
        character.YearsDebuffs.Values.Keys.LastOrDefault(years => years <= character.CharacterYears.Value);

    protected override bool Filter(ArbiterEntity character) => character.HasCharacterYears && character.HasYearsDebuffs;

    protected override void Execute(List<ArbiterEntity> entities)
    {
        foreach (var character in entities)
        {
            var band = GetNearestAge(character);
            if (band == character.LastYearsDebuffs.Value)
                continue;

            var bands = character.YearsDebuffs.Values;
            bands.GetValueOrDefault(character.LastYearsDebuffs.Value)?.Disable();

            // A new life turns the calendar back under the old character, possibly to before every band.
            character.EnableBuffs(bands.GetValueOrDefault(band) ?? []);
            character.ReplaceLastYearsDebuffs(band);
        }
    }
}
