using SkiaSharp;

namespace Threescore.Engine;

/// <summary>A graphic that paints polygons within its rectangle. The picture is kept until it asks to be repainted.</summary>
public abstract class Drawing : Graphic, IRasterSource
{
    private int _version;
    private Rect _rect;

    int IRasterSource.Version => _version;

    public void Repaint()
    {
        _version++;
        Invalidate();
    }

    void IRasterSource.Paint(SKCanvas canvas, in RasterKey key)
    {
        canvas.Scale(key.Width / _rect.Width, -key.Height / _rect.Height);
        canvas.Translate(-_rect.Min.X, -_rect.Max.Y);
        using var painter = new Painter(canvas);
        Paint(painter);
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
