using Torvane.Extensions;

namespace Ecs.Arbiter;

/// <summary>The age bands by their years.</summary>
public interface ICharacterYearsDebuffsDatabase : IDatabase<int, YearsDebuffs>;

/// <summary>Holds the age bands in the order of the character asset.</summary>
public sealed class CharacterYearsDebuffsDatabase(CharacterDatabaseAsset database)
    : ADatabase<int, YearsDebuffs>(database.YearsDebuffs, entry => entry.Years), ICharacterYearsDebuffsDatabase;
