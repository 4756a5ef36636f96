namespace Threescore.Engine;

/// <summary>Where the canvas lies in a window of a given size: as large as fits, and centred.</summary>
public readonly struct Letterbox
{
    public Letterbox(int width, int height)
    {
        Scale = Math.Min(Math.Max(width, 1) / Canvas.Size.X, Math.Max(height, 1) / Canvas.Size.Y);
        var (innerWidth, innerHeight) = (PixelRect.Snap(Canvas.Size.X * Scale), PixelRect.Snap(Canvas.Size.Y * Scale));
        var (left, top) = ((width - innerWidth) / 2, (height - innerHeight) / 2);
        Area = new PixelRect(left, top, left + innerWidth, top + innerHeight);
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; }

    public PixelRect Area { get; }

    internal Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Area.Left, Area.Top + Canvas.Size.Y * Scale);

    public Vector2 ToCanvas(Vector2 pixel) => new((pixel.X - Area.Left) / Scale, Canvas.Size.Y - (pixel.Y - Area.Top) / Scale);

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, CanvasToPixels);
}
