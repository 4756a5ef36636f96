using SkiaSharp;

namespace Threescore.Engine;

/// <summary>A named vector picture, sharp at every size.</summary>
public sealed class Sprite : IRasterSource
{
    private readonly Func<SKPicture?> _getPicture;

    internal Sprite(string name, Vector2 size, Insets border, Func<SKPicture?> getPicture)
    {
        Name = name;
        Size = size;
        Border = border;
        _getPicture = getPicture;
    }

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; }

    /// <summary>Whether the drawing is one tile of a pattern, which is repeated at its natural size over all it covers.</summary>
    public bool IsTile { get; init; }

    /// <summary>A sprite laid over a pattern's top edge at its full width, in its own proportions.</summary>
    public Sprite? Top { get; init; }

    int IRasterSource.Version => 0;

    // The parsed drawing is immutable, and the library hands it out under a lock.
    bool IRasterSource.IsPaintedAnywhere => true;

    public override string ToString() => Name;

    /// <summary>Draws the sprite over the whole of a host's pixels, with straight alpha, as window icons are wanted.</summary>
    public void CopyTo(PixelBuffer target)
    {
        using var bitmap = new SKBitmap(target.Width, target.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(target.Width, target.Height));
        using var pixels = bitmap.PeekPixels();
        var format = new SKImageInfo(target.Width, target.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        pixels.ReadPixels(format, target.Pixels, target.RowBytes);
    }

    /// <summary>The pixels that hold any paint when the drawing fills a rectangle of a size; empty when none does.</summary>
    public PixelRect PaintedPixels(int width, int height)
    {
        using var raster = Raster.Paint(new RasterKey(this, width, height, 1, (int)EImageMode.Stretch));
        return raster.Bounds;
    }

    void IRasterSource.Paint(SKCanvas canvas, in RasterKey key)
    {
        var whole = SKRect.Create(key.Width, key.Height);
        if (IsTile)
        {
            PaintTiled(canvas, whole.Size, key.Scale);
            if (Top is { Size.X: > 0 } top)
                top.Paint(canvas, SKRect.Create(whole.Width, whole.Width * top.Size.Y / top.Size.X));
            return;
        }

        switch ((EImageMode)key.Variant)
        {
            case EImageMode.Sliced:
                PaintSliced(canvas, whole.Size, key.Scale);
                break;
            case EImageMode.Tiled:
                PaintTiled(canvas, whole.Size, key.Scale);
                break;
            case EImageMode.Cover:
                var size = Size * Math.Max(key.Width / Size.X, key.Height / Size.Y);
                Paint(canvas, SKRect.Create(whole.MidX - size.X / 2, whole.MidY - size.Y / 2, size.X, size.Y));
                break;
            default:
                Paint(canvas, whole);
                break;
        }
    }

    internal void Paint(SKCanvas canvas, SKRect target) => Paint(canvas, SKRect.Create(Size.X, Size.Y), target);

    private void Paint(SKCanvas canvas, SKRect source, SKRect target)
    {
        if (source.Width <= 0 || source.Height <= 0 || _getPicture() is not { } picture)
            return;

        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private void PaintSliced(SKCanvas canvas, SKSize target, float scale)
    {
        // In a rectangle too small for them, all borders shrink alike, so that round corners stay round.
        scale = Math.Min(scale, Math.Min(target.Width / Border.Total.X, target.Height / Border.Total.Y));
        ReadOnlySpan<float> fromX = [0, Border.Left, Size.X - Border.Right, Size.X];
        ReadOnlySpan<float> fromY = [0, Border.Top, Size.Y - Border.Bottom, Size.Y];
        var toX = Cuts(target.Width, Border.Left * scale, Border.Right * scale);
        var toY = Cuts(target.Height, Border.Top * scale, Border.Bottom * scale);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                Paint(canvas, source, new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]));
            }
        }
    }

    private static float[] Cuts(float length, float first, float last) =>
        [0, MathF.Round(first), Math.Max(MathF.Round(first), length - MathF.Round(last)), length];

    private void PaintTiled(SKCanvas canvas, SKSize target, float scale)
    {
        using var tile = new SKBitmap(Math.Max(PixelRect.Snap(Size.X * scale), 1), Math.Max(PixelRect.Snap(Size.Y * scale), 1));
        using var tileCanvas = new SKCanvas(tile);
        tileCanvas.Clear();
        Paint(tileCanvas, SKRect.Create(tile.Width, tile.Height));

        // Plain copies are many times faster than a repeating shader.
        using var image = SKImage.FromBitmap(tile);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        for (var y = 0; y < target.Height; y += tile.Height)
        {
            for (var x = 0; x < target.Width; x += tile.Width)
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        }
    }
}
