using Torvane.Extensions;

namespace Icons;

/// <summary>A picture that code and data name.</summary>
public sealed record IconEntry(string Name, Sprite Sprite);

/// <summary>The game's icons.</summary>
public sealed record IconsDatabaseAsset(List<IconEntry> Icons)
{
    /// <summary>Lists every picture of the content under its own name.</summary>
    public static IconsDatabaseAsset Of(SpriteLibrary sprites) =>
        new([.. sprites.Names.Select(name => new IconEntry(name, sprites.Get(name)))]);
}

/// <summary>Icons by name.</summary>
public interface IIconsDatabase : IDatabase<string, IconEntry>;

/// <summary>The icons of the icon asset.</summary>
public sealed class IconsDatabase(IconsDatabaseAsset asset)
    : ADatabase<string, IconEntry>(asset.Icons, entry => entry.Name), IIconsDatabase;
