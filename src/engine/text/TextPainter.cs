/*
 * Draws an arranged block onto a Skia canvas, line by line from the top. Paint cuts each line into
 * runs that share one font and colour; PaintLetters draws a run as a single blob and returns its
 * width, which moves the pen along. The block must have been arranged since its glyphs last
 * changed, because its lines are index ranges into the glyph list.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Threescore.Engine;

/// <summary>Paints a block of text in pixels.</summary>
internal sealed class TextPainter
{
    private const float StrikeHeight = 0.3f;
    private const float StrikeThickness = 0.07f;

    /// <summary>
    /// Paint, font and builder are changed during painting, so each thread gets its own instance.
    /// </summary>
    [ThreadStatic]
    private static TextPainter? _shared;

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKFont _font = new() { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    private readonly SKTextBlobBuilder _builder = new();

    public static TextPainter Shared => _shared ??= new TextPainter();

    /// <summary>Paints the letters and sprites, or only a rim around the letters when given its width in pixels.</summary>
    public void Paint(SKCanvas canvas, TextBlock block, in RasterKey key, EVerticalAlign vertical, Color color, float rim = 0)
    {
        _paint.Style = rim > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        // A stroke is centred on the letter's edge and half of it falls inside, so double the
        // width leaves the full rim outside.
        _paint.StrokeWidth = rim * 2;
        // Line and glyph measures predate shrinking and need both scales; block.Size already
        // includes the block's own.
        var scale = key.Scale * block.Scale;
        // The enum counts 0, 1, 2, so with 40 pixels to spare the text starts at 0, 20 or 40.
        var y = (key.Height - block.Size.Y * key.Scale) * (int)vertical / 2;
        foreach (var line in block.Lines)
        {
            var glyphs = CollectionsMarshal.AsSpan(block.Glyphs)[line.Start..line.End];
            y += line.Ascent * scale;
            var x = glyphs.IsEmpty ? 0 : (key.Width - line.Width * scale) * (int)glyphs[0].Style.Align / 2;
            while (!glyphs.IsEmpty)
            {
                var run = glyphs[..RunLength(glyphs)];
                var style = run[0].Style;
                // A whole-pixel baseline keeps the letters of a line level. Y grows downwards, so
                // a positive rise is subtracted.
                var origin = new SKPoint(x, MathF.Round(y - style.Rise * scale));
                _paint.Color = (rim > 0 ? color : style.Color ?? color).ToSkia();
                x += run[0].Sprite is null ? PaintLetters(canvas, run, origin, scale) : run[0].Advance * scale;

                var size = style.Size * scale;
                if (rim == 0 && run[0].Sprite is { } sprite)
                    sprite.Paint(canvas, SKRect.Create(origin.X, origin.Y - size * Glyph.SpriteAscent, run[0].SpriteWidth * scale, size));
                // By now x has moved past the run, so the difference is the run's width.
                if (style.IsStruck)
                    canvas.DrawRect(origin.X, origin.Y - size * StrikeHeight, x - origin.X, size * StrikeThickness, _paint);
                glyphs = glyphs[run.Length..];
            }

            y += line.Descent * scale;
        }
    }

    /// <summary>
    /// A glyph without a typeface, such as a sprite or a control character, always forms a run of
    /// its own.
    /// </summary>
    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        var length = 1;
        while (length < glyphs.Length && glyphs[0].Typeface is { } typeface && glyphs[length].Typeface == typeface
            && glyphs[length].Style == glyphs[0].Style)
        {
            length++;
        }

        return length;
    }

    private float PaintLetters(SKCanvas canvas, ReadOnlySpan<Glyph> glyphs, SKPoint origin, float scale)
    {
        if (glyphs[0].Typeface is not { } typeface)
            return 0;

        _font.Typeface = typeface.Skia;
        _font.Size = glyphs[0].Style.Size * scale;
        var run = _builder.AllocateRawPositionedRun(_font, glyphs.Length);
        var x = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            // HarfBuzz offsets point up and Skia's y points down, hence the minus.
            run.Positions[i] = new SKPoint(x + glyphs[i].Offset.X * scale, -glyphs[i].Offset.Y * scale);
            x += glyphs[i].Advance * scale;
        }

        using var blob = _builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, _paint);
        return x;
    }
}
