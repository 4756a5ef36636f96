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
}
