using Torvane.Extensions;

namespace Ecs.Arbiter;

/// <summary>The characters by name.</summary>
public interface ICharacterDatabase : IDatabase<string, CharacterEntry>;

/// <summary>Holds the characters of the character asset.</summary>
public sealed class CharacterDatabase(CharacterDatabaseAsset database)
    : ADatabase<string, CharacterEntry>(database.All, entry => entry.Name), ICharacterDatabase;
