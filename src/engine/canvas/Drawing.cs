using SkiaSharp;

namespace Threescore.Engine;

/// <summary>A graphic that paints polygons within its rectangle. The picture is kept until it asks to be repainted.</summary>
public abstract class Drawing : Graphic, IRasterSource
{
    private readonly Sketch _sketch = new();
    private int _version;
    private Rect _rect;

    int IRasterSource.Version => _version;

    public void Repaint()
    {
        _version++;
        Invalidate();
    }

    /// <summary>Where the shapes lie, with a pixel around for their smoothed edges: a few dice leave most of a tray clear.</summary>
    PixelRect IRasterSource.GetArea(in RasterKey key)
    {
        _sketch.Clear();
        Paint(_sketch);
        if (_sketch.Bounds.IsEmpty)
            return default;

        var scale = new Vector2(key.Width / _rect.Width, key.Height / _rect.Height);
        var (min, max) = ((_sketch.Bounds.Min - _rect.Min) * scale, (_sketch.Bounds.Max - _rect.Min) * scale);
        var (left, right) = ((int)MathF.Floor(min.X) - 1, (int)MathF.Ceiling(max.X) + 1);
        var (top, bottom) = (key.Height - (int)MathF.Ceiling(max.Y) - 1, key.Height - (int)MathF.Floor(min.Y) + 1);
        return new PixelRect(left, top, right, bottom).Intersect(key.Area);
    }

    /// <summary>Paints the shapes that <see cref="IRasterSource.GetArea"/> found.</summary>
    void IRasterSource.Paint(SKCanvas canvas, in RasterKey key)
    {
        canvas.Scale(key.Width / _rect.Width, -key.Height / _rect.Height);
        canvas.Translate(-_rect.Min.X, -_rect.Max.Y);
        using var painter = new Painter(canvas);
        _sketch.PaintOn(painter);
    }

    internal sealed override void Draw(DrawContext context, Rect rect)
    {
        if (rect != _rect)
            Repaint();
        _rect = rect;
        context.Add(this, rect, context.Shade(Color));
    }

    /// <summary>Paints in canvas units, with the origin at the pivot and y up.</summary>
    protected abstract void Paint(IPainter painter);
}
