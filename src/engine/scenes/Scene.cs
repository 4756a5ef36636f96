namespace Threescore.Engine;

/// <summary>A tree of objects that are loaded and unloaded together, with everything they started.</summary>
public sealed class Scene
{
    internal Scene(Runtime runtime, string name, bool runsWhilePaused = false)
    {
        Runtime = runtime;
        Name = name;
        Lifetime = new Lifetime(runtime.Scheduler, runsWhilePaused);
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public Lifetime Lifetime { get; }
    public IReadOnlyList<Transform> Roots => RootTransforms;

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Makes an object at the root of this scene.</summary>
    public SceneObject Create(string name, Transform? transform = null) => new(name, this, null, transform, isDormant: false);

    public override string ToString() => Name;

    internal void Unload()
    {
        // Oldest first: a scene's container comes first, and its services let go of the other objects while those still exist.
        while (RootTransforms.Count > 0)
            RootTransforms[0].Object.Destroy();
        Lifetime.End();
    }
}
