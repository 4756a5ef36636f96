using System.Runtime.CompilerServices;

namespace Threescore.Engine;

/// <summary>Copies rasters to the screen, tinted and turned as they go, so that neither needs a new raster.</summary>
internal sealed class Compositor
{
    private uint[] _row = [];

    public void Draw(in DrawCommand command, PixelRect area, PixelBuffer target)
    {
        area = area.Intersect(command.Bounds);
        if (area.IsEmpty || !Matrix3x2.Invert(command.Placement, out var toPicture))
            return;
        if (_row.Length < area.Width)
            _row = new uint[target.Width];

        var row = _row.AsSpan(0, area.Width);
        var isTintedByRow = command.Tint.IsEven || (command.IsAligned && command.Tint.IsEvenAlongRows);
        var isOpaque = command.Hides(area);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(area.Left + 0.5f, y + 0.5f), toPicture);
            var source = command.IsAligned ? ReadAligned(command.Raster, start, row) : ReadTurned(command, start, toPicture.X, row);
            var tint = isTintedByRow ? command.Tint.At(start / command.Size) : Tint.White;
            if (!isTintedByRow)
                source = Shade(source, command.Tint, start / command.Size, toPicture.X / command.Size, row);

            var destination = target.Row(y).Slice(area.Left, area.Width);
            if (isOpaque && tint == Tint.White)
                source.CopyTo(destination);
            else if (isOpaque && isTintedByRow && command.Raster is null)
                destination.Fill(tint);
            else
                Pixels.Blend(source, destination, tint);
        }
    }

    private static Span<uint> ReadAligned(Raster? raster, Vector2 start, Span<uint> row)
    {
        if (raster is not null)
            return raster.Row((int)MathF.Floor(start.Y) - raster.Bounds.Top).Slice((int)MathF.Floor(start.X) - raster.Bounds.Left, row.Length);
        row.Fill(Tint.White);
        return row;
    }

    private static Span<uint> ReadTurned(in DrawCommand command, Vector2 start, Vector2 step, Span<uint> row)
    {
        if (command.Raster is { } raster)
        {
            Sample(raster, start - new Vector2(raster.Bounds.Left + 0.5f, raster.Bounds.Top + 0.5f), step, row);
            return row;
        }

        var rect = new Rect(Vector2.Zero, command.Size);
        for (var i = 0; i < row.Length; i++)
            row[i] = rect.Contains(start + step * i) ? Tint.White : 0;
        return row;
    }

    /// <summary>Reads along a line, mixing the four nearest pixels; positions have sixteen binary places.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sample(Raster raster, Vector2 start, Vector2 step, Span<uint> row)
    {
        var (x, y, stepX, stepY) = ((int)(start.X * 65536), (int)(start.Y * 65536), (int)(step.X * 65536), (int)(step.Y * 65536));
        var (width, height) = (raster.Bounds.Width, raster.Bounds.Height);
        var pixels = raster.All;
        for (var i = 0; i < row.Length; i++, x += stepX, y += stepY)
        {
            var (column, line) = (x >> 16, y >> 16);
            var at = line * width + column;
            var (hasLeft, hasRight) = ((uint)column < width, (uint)(column + 1) < width);
            var (hasTop, hasBottom) = ((uint)line < height, (uint)(line + 1) < height);
            var a = hasTop && hasLeft ? pixels[at] : 0;
            var b = hasTop && hasRight ? pixels[at + 1] : 0;
            var c = hasBottom && hasLeft ? pixels[at + width] : 0;
            var d = hasBottom && hasRight ? pixels[at + width + 1] : 0;
            var (weightX, weightY) = ((uint)(x >> 8 & 255), (uint)(y >> 8 & 255));
            row[i] = a == b && c == d && a == c ? a : Pixels.Mix(Pixels.Mix(a, b, weightX), Pixels.Mix(c, d, weightX), weightY);
        }
    }

    private static Span<uint> Shade(ReadOnlySpan<uint> source, Tint tint, Vector2 start, Vector2 step, Span<uint> row)
    {
        for (var i = 0; i < row.Length; i++)
            row[i] = Pixels.Multiply(source[i], tint.At(start + step * i));
        return row;
    }
}
