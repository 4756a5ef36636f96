using Torvane.Extensions;

namespace Databases;

/// <summary>A content scene, whose key names the pair, and the manager scene that carries its container.</summary>
public readonly record struct SceneEntry(string Scene, string Manager)
{
    public const string Game = "Game";
}

/// <summary>The pairs of scenes that can be requested.</summary>
public sealed class ScenesDatabaseAsset : IInstaller
{
    public List<SceneEntry> Scenes { get; init; } = [];

    public void InstallBindings(Container container) => container.BindInstance(this);
}

/// <summary>Pairs of scenes by name.</summary>
public interface ISceneDatabase : IDatabase<string, SceneEntry>;

/// <summary>The pairs of the scene list.</summary>
public sealed class SceneDatabase(ScenesDatabaseAsset asset)
    : ADatabase<string, SceneEntry>(asset.Scenes, entry => entry.Scene), ISceneDatabase;
