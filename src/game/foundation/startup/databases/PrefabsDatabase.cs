using Torvane.Extensions;

namespace Databases;

/// <summary>Gives a template the name by which code asks for it.</summary>
public readonly record struct PrefabRecord(string Name, AssetReference Prefab);

/// <summary>A list of named templates.</summary>
public sealed class PrefabsDatabaseAsset : IInstaller
{
    public List<PrefabRecord> Prefabs { get; init; } = [];

    /// <summary>Lists every template of the content under its own key.</summary>
    public static PrefabsDatabaseAsset Of(LayoutLibrary layouts) =>
        new() { Prefabs = [.. layouts.Keys.Select(key => new PrefabRecord(key, key))] };

    public void InstallBindings(Container container) => container.BindInstance(this);
}

/// <summary>Templates by name.</summary>
public interface IPrefabsDatabase : IDatabase<string, AssetReference>;

/// <summary>The templates of every list installed in the project container.</summary>
public sealed class PrefabsDatabase : ADatabase<string, AssetReference>, IPrefabsDatabase
{
    public PrefabsDatabase([Local] List<PrefabsDatabaseAsset> assets)
    {
        foreach (var record in assets.SelectMany(asset => asset.Prefabs))
            Add(record.Name, record.Prefab);
    }
}
