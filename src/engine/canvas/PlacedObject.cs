namespace Threescore.Engine;

/// <summary>A rectangle with all that it inherits from its ancestors worked out.</summary>
internal struct PlacedObject
{
    public RectTransform Transform;
    public Graphic? Graphic;
    public Control? Control;
    public Rect Rect;
    public Matrix3x2 ToWorld;
    public Rect Clip;
    public Vector4 Tint;
    public int Order;
    public bool TakesTaps;

    /// <summary>How far below its place it is drawn while pressed; taps still find it at its place.</summary>
    public float Sink;

    /// <summary>The nearest button at or above it.</summary>
    public Button? Button;

    public readonly bool IsHitAt(Vector2 point) =>
        TakesTaps && (Control is not null || Graphic is { BlocksTaps: true }) && Clip.Contains(point)
        && Matrix3x2.Invert(ToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Whether the two are the same in every field, the objects by reference.</summary>
    public readonly bool IsSameAs(in PlacedObject other) =>
        Transform == other.Transform && Graphic == other.Graphic && Control == other.Control && Button == other.Button
        && Rect.Equals(other.Rect) && ToWorld.Equals(other.ToWorld) && Clip.Equals(other.Clip) && Tint.Equals(other.Tint)
        && Order == other.Order && TakesTaps == other.TakesTaps && Sink.Equals(other.Sink);
}

/// <summary>
/// What the stage worked out for a rectangle when it last placed it, and from what: while neither the rectangle nor
/// anything below it has changed, and its parent hands down the same, the rectangle and all below it lie as they did.
/// </summary>
internal sealed class PlaceMemo
{
    /// <summary>What the parent handed down.</summary>
    public PlacedObject Given;
    public bool IsArranged;

    /// <summary>The cell that the parent's layout group gave it, when it was arranged.</summary>
    public Rect Cell;

    /// <summary>The rectangle itself, which is shown when it has a graphic or a control.</summary>
    public PlacedObject Placed;
    public bool IsShown;

    /// <summary>The look of the button whose face it is, or none.</summary>
    public ButtonLook Look;

    /// <summary>Where its mask cuts its children.</summary>
    public Rect ChildClip;

    /// <summary>The layout group that gives its children their cells, if any.</summary>
    public LayoutGroup? Group;

    /// <summary>
    /// Where its stretch of the stage's list began in the last layout, counted from its parent's; negative when it
    /// was not shown under its parent then.
    /// </summary>
    public int Offset = -1;

    /// <summary>How much of the list its stretch takes: it, where shown, and all that is shown below it.</summary>
    public int Count;

    /// <summary>What it hands down to its children.</summary>
    public PlacedObject ForChildren => Placed with { Clip = ChildClip };
}
