namespace Threescore.Engine;

/// <summary>Shows the rectangles under it. Within a canvas later siblings lie on top; between canvases the higher order does.</summary>
public sealed class Canvas : CanvasBehaviour
{
    public static Vector2 Size => new(1080, 1920);

    /// <summary>All that is visible, in world space.</summary>
    public static Rect Screen => new(Vector2.Zero, Size);

    public int SortingOrder { get; set => SetDrawn(ref field, value); }

    /// <summary>Whether a canvas inside another has a place of its own in the order of drawing and of taps.</summary>
    public bool OverrideSorting { get; set => SetDrawn(ref field, value); } = true;

    protected override void OnEnable() => Object.Scene.Runtime.Stage.Add(this);

    protected override void OnDisable() => Object.Scene.Runtime.Stage.Remove(this);
}
