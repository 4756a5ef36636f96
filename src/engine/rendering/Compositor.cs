using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        var isFill = command.IsAligned && command.Raster is null && isTintedByRow;
        var isOpaque = command.Hides(area);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var origin = Vector2.Transform(new Vector2(command.Bounds.Left + 0.5f, y + 0.5f), toPicture);
            var tint = isTintedByRow ? command.Tint.At(origin / command.Size) : Tint.White;
            var destination = target.Row(y).Slice(area.Left, area.Width);
            if (isFill)
            {
                Pixels.Fill(destination, tint);
                continue;
            }

            var line = new Line(origin, toPicture.X, area.Left - command.Bounds.Left);
            var source = command.IsAligned ? ReadAligned(command.Raster, line[0], row) : ReadTurned(command, line, row);
            if (!isTintedByRow)
                source = Shade(source, command, line, row);

            if (isOpaque && tint == Tint.White)
                source.CopyTo(destination);
            else
                Pixels.Blend(source, destination, tint);
        }
    }

    private static Span<uint> ReadAligned(Raster? raster, Vector2 start, Span<uint> row)
    {
        var (x, y) = ((int)MathF.Floor(start.X), (int)MathF.Floor(start.Y));
        if (raster is not null)
            return raster.Row(y - raster.Bounds.Top).Slice(x - raster.Bounds.Left, row.Length);
        row.Fill(Tint.White);
        return row;
    }

    private static Span<uint> ReadTurned(in DrawCommand command, Line line, Span<uint> row)
    {
        if (command.Raster is { } raster)
        {
            Sample(raster, line, row);
            return row;
        }

        var (first, last) = Covered(new Rect(Vector2.Zero, command.Size), line, row.Length);
        row[..first].Clear();
        row[first..last].Fill(Tint.White);
        row[last..].Clear();
        return row;
    }

    /// <summary>
    /// The run of a row's pixels whose centres lie in a rectangle. Along each axis the centres move one way only, so
    /// those inside are one run, and from one known to be inside its ends are found by halving.
    /// </summary>
    internal static (int First, int Last) Covered(Rect rect, Line line, int length)
    {
        var (from, to) = (0.0, (double)length);
        Narrow(line.Origin.X + (double)line.Step.X * line.Skip, line.Step.X, rect.Min.X, rect.Max.X, ref from, ref to);
        Narrow(line.Origin.Y + (double)line.Step.Y * line.Skip, line.Step.Y, rect.Min.Y, rect.Max.Y, ref from, ref to);
        var inside = (int)Math.Clamp(Math.Floor((from + to) / 2), 0, Math.Max(length - 1, 0));
        if (length == 0 || !rect.Contains(line[inside]))
        {
            var first = 0;
            while (first < length && !rect.Contains(line[first]))
                first++;
            var last = first;
            while (last < length && rect.Contains(line[last]))
                last++;
            return (first, last);
        }

        var (outBefore, inFirst) = (-1, inside);
        while (inFirst - outBefore > 1)
        {
            var middle = (outBefore + inFirst) / 2;
            (outBefore, inFirst) = rect.Contains(line[middle]) ? (outBefore, middle) : (middle, inFirst);
        }

        var (inLast, outAfter) = (inside, length);
        while (outAfter - inLast > 1)
        {
            var middle = (inLast + outAfter) / 2;
            (inLast, outAfter) = rect.Contains(line[middle]) ? (middle, outAfter) : (inLast, middle);
        }

        return (inFirst, outAfter);
    }

    // Keeps the steps at which start + step * i lies from low up to high.
    private static void Narrow(double start, double step, double low, double high, ref double from, ref double to)
    {
        if (step == 0)
        {
            if (start < low || start >= high)
                (from, to) = (0, 0);
            return;
        }

        var (a, b) = ((low - start) / step, (high - start) / step);
        (from, to) = (Math.Max(from, Math.Min(a, b)), Math.Min(to, Math.Max(a, b)));
    }

    /// <summary>Reads along a line, mixing the four nearest pixels; positions have sixteen binary places.</summary>
    /// <remarks>
    /// Not marked for aggressive optimisation, which would keep it and its helpers out of the code compiled ahead of time:
    /// the first frame that turned a picture would then wait for the compiler. Once hot, it is compiled again as well.
    /// </remarks>
    /// <param name="checksEveryPixel">Reads as at the picture's edges throughout, which gives the same pixels more slowly.</param>
    internal static void Sample(Raster raster, Line line, Span<uint> row, bool checksEveryPixel = false)
    {
        var origin = line.Origin - new Vector2(raster.Bounds.Left + 0.5f, raster.Bounds.Top + 0.5f);
        var (stepX, stepY) = ((int)(line.Step.X * 65536), (int)(line.Step.Y * 65536));
        var (x, y) = ((int)(origin.X * 65536) + stepX * line.Skip, (int)(origin.Y * 65536) + stepY * line.Skip);
        var (width, height) = (raster.Bounds.Width, raster.Bounds.Height);

        // Most of a turned picture lies where all four pixels are inside it, and there none needs checking.
        var (first, last) = Within(x, stepX, width, row.Length);
        var (top, bottom) = Within(y, stepY, height, row.Length);
        (first, last) = (Math.Max(first, top), Math.Min(last, bottom));
        if (first >= last || checksEveryPixel)
            (first, last) = (row.Length, row.Length);

        SampleEdge(raster, x, y, stepX, stepY, row[..first]);
        SampleInside(raster, x + stepX * first, y + stepY * first, stepX, stepY, row[first..last]);
        SampleEdge(raster, x + stepX * last, y + stepY * last, stepX, stepY, row[last..]);
    }

    /// <summary>The steps from <paramref name="start"/> at which a position and the next pixel both lie within a side.</summary>
    private static (int First, int Last) Within(int start, int step, int side, int steps)
    {
        // Wanted: 0 <= start + i * step < (side - 1) * 65536.
        var (low, high) = (0L, (side - 1L) << 16);
        if (step == 0)
            return start >= low && start < high ? (0, steps) : (steps, steps);

        var (from, to) = step > 0
            ? (CeilingDivide(low - start, step), CeilingDivide(high - start, step))
            : (FloorDivide(start - high, -step) + 1, FloorDivide(start - low, -step) + 1);
        return ((int)Math.Clamp(from, 0, steps), (int)Math.Clamp(to, 0, steps));
    }

    private static long CeilingDivide(long a, long b) => -FloorDivide(-a, b);

    private static long FloorDivide(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);

    private static void SampleInside(Raster raster, int x, int y, int stepX, int stepY, Span<uint> row)
    {
        var width = raster.Bounds.Width;
        ref var pixels = ref MemoryMarshal.GetReference(raster.All);
        for (var i = 0; i < row.Length; i++, x += stepX, y += stepY)
        {
            ref var a = ref Unsafe.Add(ref pixels, (y >> 16) * width + (x >> 16));
            var (b, c, d) = (Unsafe.Add(ref a, 1), Unsafe.Add(ref a, width), Unsafe.Add(ref a, width + 1));
            var (weightX, weightY) = ((uint)(x >> 8 & 255), (uint)(y >> 8 & 255));
            row[i] = a == b && c == d && a == c ? a : Pixels.Mix(Pixels.Mix(a, b, weightX), Pixels.Mix(c, d, weightX), weightY);
        }
    }

    private static void SampleEdge(Raster raster, int x, int y, int stepX, int stepY, Span<uint> row)
    {
        var (width, height) = (raster.Bounds.Width, raster.Bounds.Height);
        var pixels = raster.All;
        for (var i = 0; i < row.Length; i++, x += stepX, y += stepY)
        {
            var (left, top) = (x >> 16, y >> 16);
            var at = top * width + left;
            var (hasLeft, hasRight) = ((uint)left < width, (uint)(left + 1) < width);
            var (hasTop, hasBottom) = ((uint)top < height, (uint)(top + 1) < height);
            var a = hasTop && hasLeft ? pixels[at] : 0;
            var b = hasTop && hasRight ? pixels[at + 1] : 0;
            var c = hasBottom && hasLeft ? pixels[at + width] : 0;
            var d = hasBottom && hasRight ? pixels[at + width + 1] : 0;
            var (weightX, weightY) = ((uint)(x >> 8 & 255), (uint)(y >> 8 & 255));
            row[i] = a == b && c == d && a == c ? a : Pixels.Mix(Pixels.Mix(a, b, weightX), Pixels.Mix(c, d, weightX), weightY);
        }
    }

    private static Span<uint> Shade(ReadOnlySpan<uint> source, in DrawCommand command, Line line, Span<uint> row)
    {
        for (var i = 0; i < row.Length; i++)
            row[i] = Pixels.Multiply(source[i], command.Tint.At(line[i] / command.Size));
        return row;
    }

    /// <summary>
    /// A screen row's way through a picture. It is reckoned from the picture's edge rather than the redrawn area's,
    /// so that a patch rounds exactly as its surroundings did.
    /// </summary>
    internal readonly record struct Line(Vector2 Origin, Vector2 Step, int Skip)
    {
        public Vector2 this[int index] => Origin + Step * (Skip + index);
    }
}
