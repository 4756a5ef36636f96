namespace Threescore.Engine;

/// <summary>An orthographic point of view on the scene's objects. The canvas is drawn without one.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the height of what the camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;
}
