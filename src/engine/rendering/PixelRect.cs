namespace Threescore.Engine;

/// <summary>A rectangle of whole pixels, y down; the right and bottom edges lie outside it.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;
    public bool IsEmpty => Right <= Left || Bottom <= Top;

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    public PixelRect Union(PixelRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    internal static PixelRect Nearest(Rect rect) => new(Snap(rect.Min.X), Snap(rect.Min.Y), Snap(rect.Max.X), Snap(rect.Max.Y));

    /// <summary>Rounds halves up, with a margin so that float noise cannot make an edge on a half pixel flicker.</summary>
    internal static int Snap(float value) => (int)MathF.Floor(value + 0.501f);

    internal Rect ToRect() => new(Left, Top, Width, Height);
}
