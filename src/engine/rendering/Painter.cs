/*
 * Turns lists of points into Skia paths and draws them antialiased on the caller's canvas, with
 * fills and strokes sharing one path builder and one paint.
 */
using SkiaSharp;

namespace Threescore.Engine;

/// <summary>Paints smooth polygons in a graphic's own space.</summary>
public interface IPainter
{
    void Fill(ReadOnlySpan<Vector2> points, Color color);

    void Stroke(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = true);
}

internal sealed class Painter(SKCanvas canvas) : IPainter, IDisposable
{
    private readonly SKPathBuilder _builder = new();
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };

    public void Fill(ReadOnlySpan<Vector2> points, Color color) => Draw(points, color, SKPaintStyle.Fill, closed: true);

    public void Stroke(ReadOnlySpan<Vector2> points, Color color, float width, bool closed = true)
    {
        // Stays set in the shared paint after this call, which does no harm because a fill ignores
        // it.
        _paint.StrokeWidth = width;
        Draw(points, color, SKPaintStyle.Stroke, closed);
    }

    /// <summary>
    /// Leaves the canvas open, as it belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        _builder.Dispose();
        _paint.Dispose();
    }

    private void Draw(ReadOnlySpan<Vector2> points, Color color, SKPaintStyle style, bool closed)
    {
        // Without a first point, the indexing below would throw.
        if (points.IsEmpty)
            return;

        _builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            _builder.LineTo(point.X, point.Y);
        if (closed)
            _builder.Close();

        // Detaching also empties the builder, so the next shape starts without these points.
        using var path = _builder.Detach();
        _paint.Color = color.ToSkia();
        _paint.Style = style;
        canvas.DrawPath(path, _paint);
    }
}
