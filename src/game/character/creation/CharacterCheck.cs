/*
 * Validates the character data: the names, the player's record, each character's first level, then
 * the order of the age bands.
 */
using Installers;
using static Installers.ContentCheck;

namespace Ecs.Arbiter;

/// <summary>Finds mistakes in the characters and their age bands.</summary>
public static class CharacterCheck
{
    private const string File = "data/character.json";
    private const string Player = CreateCharacterHandler.PlayerRecord;

    /// <summary>Keeps both the birthday and the death date well inside the calendar.</summary>
    private const int OldestAge = 1000;

    public static void Run(ContentCheck check)
    {
        var asset = check.Data.Character;
        var names = Unique(File, asset.All.Select(entry => entry.Name));
        Require(names.Contains(Player), File, Player, "the game needs this character");

        foreach (var (name, levels) in asset.All)
        {
            Require(levels is { Length: > 0 }, File, name, "there is no level to start from");
            // Only the first level is checked, since CreateCharacterHandler starts from that one.
            var start = levels[0];
            Require(start is { Health: > 0, Happiness: > 0, MaxHappiness: > 0 }, File, name, "health and happiness must be above 0");
            // An Age equal to MaxAge would put the death date on the starting day.
            Require(
                start.Age >= 0 && start.Age < start.MaxAge && start.MaxAge <= OldestAge,
                File, name, $"Age must be below MaxAge, and both between 0 and {OldestAge}");
        }

        // Pairs each band with its successor, so bands at 30, 40 and 40 fail on the second pair.
        // CreateCharacterHandler keys a dictionary by Years, which would throw on a duplicate.
        foreach (var (band, next) in asset.YearsDebuffs.Zip(asset.YearsDebuffs.Skip(1)))
            Require(band.Years < next.Years, File, $"Years {next.Years}", "the bands must be listed once each, in rising order");
    }
}
