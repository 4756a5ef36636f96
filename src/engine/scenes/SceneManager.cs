namespace Threescore.Engine;

/// <summary>Whether a loaded scene replaces the others or joins them.</summary>
public enum ELoadSceneMode
{
    Single,
    Additive,
}

/// <summary>Knows the scenes by key, loads and unloads them.</summary>
public sealed class SceneManager
{
    private readonly Runtime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private int _lastInstanceId;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Persistent = new Scene(runtime, nameof(Persistent));
        Overlay = new Scene(runtime, nameof(Overlay), runsWhilePaused: true);
        Active = Persistent;
    }

    /// <summary>Holds what lives for the whole run.</summary>
    public Scene Persistent { get; }

    /// <summary>Holds what the host shows over the game; it alone goes on while the application is paused.</summary>
    public Scene Overlay { get; }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public Scene Active { get; private set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Names a scene and tells how to fill it.</summary>
    public void Register(string key, Action<Scene> build) => _builders[key] = build;

    public Task<Scene> LoadAsync(string key, ELoadSceneMode mode) => _runtime.Assets.Enqueue(() => Load(key, mode));

    public Task UnloadAsync(Scene scene) => _runtime.Assets.Enqueue(() => Unload(scene));

    /// <summary>Loads at once; for the first scene of a run.</summary>
    public Scene Load(string key, ELoadSceneMode mode)
    {
        if (!_builders.TryGetValue(key, out var build))
            throw new KeyNotFoundException($"There is no scene \"{key}\".");
        if (mode == ELoadSceneMode.Single)
            UnloadLoaded();

        var scene = new Scene(_runtime, key);
        _loaded.Add(scene);
        var staysActive = Active == Persistent ? scene : Active;
        Active = scene;
        scene.Lifetime.Run(scene, build);
        Active = staysActive;
        return scene;
    }

    public void SetActive(string name) =>
        Active = _loaded.Find(scene => scene.Name == name) ?? throw new InvalidOperationException($"The scene \"{name}\" is not loaded.");

    /// <summary>Every component of a type in every scene, active or not.</summary>
    public List<T> FindAll<T>() where T : class =>
    [
        .. from scene in _loaded.Prepend(Persistent).Append(Overlay)
           from root in scene.Roots
           from component in root.Object.FindInChildren<T>()
           select component,
    ];

    internal int NextInstanceId() => ++_lastInstanceId;

    internal void UnloadAll()
    {
        UnloadLoaded();
        Persistent.Unload();
        Overlay.Unload();
    }

    private void UnloadLoaded()
    {
        while (_loaded.Count > 0)
            Unload(_loaded[^1]);
    }

    private bool Unload(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return false;
        scene.Unload();
        if (Active == scene)
            Active = _loaded.Count > 0 ? _loaded[0] : Persistent;
        return true;
    }
}
