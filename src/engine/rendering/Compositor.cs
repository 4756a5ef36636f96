using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Threescore.Engine;

/// <summary>
/// Copies rasters to the screen, tinted and turned as they go, so that neither needs a new raster. It goes through an area
/// a strip of rows at a time, small enough to stay in the processor's cache while all its pictures are laid on it, and
/// first looks from the front to the back for what each picture shows of the strip: what an opaque picture hides is
/// not drawn.
/// </summary>
internal sealed class Compositor
{
    private const uint Backdrop = 0xFF000000;
    private const int NoLayer = -1;
    private const int StripRows = 32;

    // A strip seldom lies under more opaque pictures than this; those beyond are drawn over as if they were not opaque.
    private const int MostCovers = 8;

    private uint[] _row = [];
    private Layer[] _layers = [];
    private Piece[] _pieces = [];
    private readonly Run[] _covered = new Run[MostCovers];

    /// <summary>Draws what opaque pictures hide as well, which gives the same pixels more slowly: for tests.</summary>
    internal bool DrawsHidden { get; init; }

    /// <summary>Draws the commands, from the back to the front, over an area of the target.</summary>
    public void Draw(ReadOnlySpan<DrawCommand> commands, PixelRect area, PixelBuffer target)
    {
        if (area.IsEmpty)
            return;
        if (_row.Length < area.Width)
            _row = new uint[target.Width];

        var layers = Prepare(commands, area);
        for (var top = area.Top; top < area.Bottom; top += StripRows)
        {
            var strip = area with { Top = top, Bottom = Math.Min(top + StripRows, area.Bottom) };
            var pieces = FindShown(layers, strip);

            // To the front again, drawing.
            for (var i = pieces - 1; i >= 0; i--)
            {
                var piece = _pieces[i];
                if (piece.Layer == NoLayer)
                {
                    for (var y = strip.Top; y < strip.Bottom; y++)
                        target.Row(y)[piece.Left..piece.Right].Fill(Backdrop);
                    continue;
                }

                ref readonly var layer = ref layers[piece.Layer];
                var (from, to) = (Math.Max(layer.Bounds.Top, strip.Top), Math.Min(layer.Bounds.Bottom, strip.Bottom));
                for (var y = from; y < to; y++)
                    DrawPiece(commands[layer.Command], layer, y, piece, target.Row(y)[piece.Left..piece.Right]);
            }
        }
    }

    private ReadOnlySpan<Layer> Prepare(ReadOnlySpan<DrawCommand> commands, PixelRect area)
    {
        // Each picture shows at most one piece more than there are covers, and so does the backdrop.
        if (_pieces.Length < (commands.Length + 1) * (MostCovers + 1))
        {
            _layers = new Layer[commands.Length];
            _pieces = new Piece[(commands.Length + 1) * (MostCovers + 1)];
        }

        var count = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            var bounds = area.Intersect(commands[i].Bounds);
            if (!bounds.IsEmpty && Matrix3x2.Invert(commands[i].Placement, out var toPicture))
                _layers[count++] = new Layer(commands[i], i, bounds, toPicture);
        }

        return _layers.AsSpan(0, count);
    }

    /// <summary>
    /// From the front: the pieces of the strip that each picture shows, until opaque ones hide all of it. A picture
    /// hides what its opaque pixels cover in every row of the strip.
    /// </summary>
    private int FindShown(ReadOnlySpan<Layer> layers, PixelRect strip)
    {
        var (pieces, covers) = (0, 0);
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            ref readonly var layer = ref layers[i];
            if (layer.Bounds.Top >= strip.Bottom || layer.Bounds.Bottom <= strip.Top)
                continue;

            pieces = AddShown(i, layer.Bounds.Left, layer.Bounds.Right, covers, pieces);
            if (DrawsHidden || covers == MostCovers || layer.Bounds.Top > strip.Top || layer.Bounds.Bottom < strip.Bottom)
                continue;

            var (left, right) = (strip.Left, strip.Right);
            for (var y = strip.Top; y < strip.Bottom && left < right; y++)
            {
                var span = layer.OpaqueSpan(y);
                (left, right) = (Math.Max(left, span.Left), Math.Min(right, span.Right));
            }

            if (left < right && Cover(left, right, ref covers, strip))
                return pieces;
        }

        return AddShown(NoLayer, strip.Left, strip.Right, covers, pieces);
    }

    /// <summary>Adds the parts of a span that no opaque picture in front covers.</summary>
    private int AddShown(int layer, int left, int right, int covers, int pieces)
    {
        for (var i = 0; i < covers && left < right; i++)
        {
            var cover = _covered[i];
            if (cover.Right <= left)
                continue;
            if (cover.Left >= right)
                break;
            if (cover.Left > left)
                _pieces[pieces++] = new Piece(layer, left, cover.Left);
            left = cover.Right;
        }

        if (left < right)
            _pieces[pieces++] = new Piece(layer, left, right);
        return pieces;
    }

    /// <summary>Marks a span as hidden, keeping the covers in order and apart; true once the whole strip is.</summary>
    private bool Cover(int left, int right, ref int covers, PixelRect strip)
    {
        var at = 0;
        while (at < covers && _covered[at].Right < left)
            at++;

        // Those that the new span touches merge with it.
        var end = at;
        while (end < covers && _covered[end].Left <= right)
        {
            (left, right) = (Math.Min(left, _covered[end].Left), Math.Max(right, _covered[end].Right));
            end++;
        }

        var kept = covers - end;
        Array.Copy(_covered, end, _covered, at + 1, kept);
        _covered[at] = new Run(left, right);
        covers = at + 1 + kept;
        return covers == 1 && left <= strip.Left && right >= strip.Right;
    }

    private void DrawPiece(in DrawCommand command, in Layer layer, int y, Piece piece, Span<uint> destination)
    {
        var tint = layer.TintAt(command, y);
        if (layer.IsFill)
        {
            Pixels.Fill(destination, tint);
            return;
        }

        var row = _row.AsSpan(0, destination.Length);
        scoped ReadOnlySpan<uint> source;
        if (layer.IsUpright)
        {
            source = layer.Read(y, piece.Left, destination.Length);
        }
        else
        {
            var origin = Vector2.Transform(new Vector2(command.Bounds.Left + 0.5f, y + 0.5f), layer.ToPicture);
            var line = new Line(origin, layer.ToPicture.X, piece.Left - command.Bounds.Left);
            source = command.IsAligned ? ReadAligned(command.Raster, line[0], row) : ReadTurned(command, line, row);
            if (!layer.IsTintedByRow)
                source = Shade(source, command, line, row);
        }

        var (left, right) = layer.OpaqueSpan(y);
        if (tint == Tint.White && left < right && left <= piece.Left && right >= piece.Right)
            source.CopyTo(destination);
        else
            Pixels.Blend(source, destination, tint);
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

        // Most of a turned picture lies where all four pixels are inside it, and there none needs checking. Around it
        // lie those where none is, which read as clear.
        var (first, last) = Within(x, stepX, 0, width - 1, row.Length).Intersect(Within(y, stepY, 0, height - 1, row.Length));
        var (near, far) = Within(x, stepX, -1, width, row.Length).Intersect(Within(y, stepY, -1, height, row.Length));
        if (checksEveryPixel)
            (near, far) = (0, row.Length);
        if (first >= last || checksEveryPixel)
            (first, last) = (far, far);
        if (near >= far)
        {
            row.Clear();
            return;
        }

        row[..near].Clear();
        SampleEdge(raster, x + stepX * near, y + stepY * near, stepX, stepY, row[near..first]);
        SampleInside(raster, x + stepX * first, y + stepY * first, stepX, stepY, row[first..last]);
        SampleEdge(raster, x + stepX * last, y + stepY * last, stepX, stepY, row[last..far]);
        row[far..].Clear();
    }

    /// <summary>The steps from <paramref name="start"/> at which a position lies from one pixel to before another.</summary>
    private static Steps Within(int start, int step, int from, int to, int steps)
    {
        var (low, high) = ((long)from << 16, (long)to << 16);
        if (step == 0)
            return start >= low && start < high ? new Steps(0, steps) : new Steps(steps, steps);

        var (first, last) = step > 0
            ? (CeilingDivide(low - start, step), CeilingDivide(high - start, step))
            : (FloorDivide(start - high, -step) + 1, FloorDivide(start - low, -step) + 1);
        return new Steps((int)Math.Clamp(first, 0, steps), (int)Math.Clamp(last, 0, steps));
    }

    private static long CeilingDivide(long a, long b) => -FloorDivide(-a, b);

    private static long FloorDivide(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);

    private static unsafe void SampleInside(Raster raster, int x, int y, int stepX, int stepY, Span<uint> row)
    {
        var width = raster.Bounds.Width;
        var done = 0;
        fixed (uint* pixels = raster.All)
        {
            if (Avx2.IsSupported && row.Length >= Vector256<uint>.Count)
                done = SampleEight(pixels, width, x, y, stepX, stepY, row);

            (x, y) = (x + stepX * done, y + stepY * done);
            for (var i = done; i < row.Length; i++, x += stepX, y += stepY)
            {
                var a = pixels + (y >> 16) * width + (x >> 16);
                var (weightX, weightY) = ((uint)(x >> 8 & 255), (uint)(y >> 8 & 255));
                row[i] = a[0] == a[1] && a[width] == a[width + 1] && a[0] == a[width]
                    ? a[0]
                    : Pixels.Mix(Pixels.Mix(a[0], a[1], weightX), Pixels.Mix(a[width], a[width + 1], weightX), weightY);
            }
        }
    }

    /// <summary>Reads eight pixels at a time, as long as eight are left; gives how many it read.</summary>
    private static unsafe int SampleEight(uint* pixels, int width, int x, int y, int stepX, int stepY, Span<uint> row)
    {
        var lanes = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        var (xs, ys) = (Vector256.Create(x) + lanes * stepX, Vector256.Create(y) + lanes * stepY);
        var (stepXs, stepYs) = (Vector256.Create(stepX * 8), Vector256.Create(stepY * 8));
        var top = (int*)pixels;
        var bottom = top + width;
        var done = 0;
        for (; done + Vector256<uint>.Count <= row.Length; done += Vector256<uint>.Count, xs += stepXs, ys += stepYs)
        {
            var at = (ys >> 16) * width + (xs >> 16);
            var (a, b) = (Avx2.GatherVector256(top, at, 4).AsUInt32(), Avx2.GatherVector256(top + 1, at, 4).AsUInt32());
            var (c, d) = (Avx2.GatherVector256(bottom, at, 4).AsUInt32(), Avx2.GatherVector256(bottom + 1, at, 4).AsUInt32());
            var (weightX, weightY) = ((xs >> 8).AsUInt32() & Vector256.Create(255u), (ys >> 8).AsUInt32() & Vector256.Create(255u));
            Pixels.Mix(Pixels.Mix(a, b, weightX), Pixels.Mix(c, d, weightX), weightY).StoreUnsafe(ref row[done]);
        }

        return done;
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

    /// <summary>A command that touches the area, and what drawing it needs of each row.</summary>
    private readonly struct Layer
    {
        private readonly Raster? _raster;
        private readonly bool _isOpaque;
        private readonly uint? _evenTint;

        // What is added to a screen pixel's column and row to give its raster's, for an upright picture.
        private readonly int _shiftX;
        private readonly int _shiftY;

        public Layer(in DrawCommand command, int index, PixelRect bounds, Matrix3x2 toPicture)
        {
            Command = index;
            Bounds = bounds;
            ToPicture = toPicture;
            IsTintedByRow = command.Tint.IsEven || (command.IsAligned && command.Tint.IsEvenAlongRows);
            IsUpright = command.IsAligned && IsTintedByRow && command.Raster is not null;
            IsFill = command.IsAligned && command.Raster is null && IsTintedByRow;
            _raster = command.Raster;
            _isOpaque = command.IsAligned && command.Tint.IsOpaque;
            _evenTint = command.Tint.IsEven ? command.Tint.TopLeft : null;
            if (_raster is not null && command.IsAligned)
            {
                var corner = Vector2.Transform(new Vector2(0.5f), toPicture);
                (_shiftX, _shiftY) = ((int)MathF.Floor(corner.X) - _raster.Bounds.Left, (int)MathF.Floor(corner.Y) - _raster.Bounds.Top);
            }
        }

        public int Command { get; }
        public PixelRect Bounds { get; }
        public Matrix3x2 ToPicture { get; }
        public bool IsTintedByRow { get; }

        /// <summary>A raster copied pixel for pixel, tinted alike along each row: its rows are read as they are.</summary>
        public bool IsUpright { get; }

        /// <summary>A plain rectangle, of one colour along each row.</summary>
        public bool IsFill { get; }

        /// <summary>What a row is multiplied by, when that is the same along it; white otherwise.</summary>
        public uint TintAt(in DrawCommand command, int y)
        {
            if (_evenTint is { } tint)
                return tint;
            if (!IsTintedByRow)
                return Tint.White;
            var origin = Vector2.Transform(new Vector2(command.Bounds.Left + 0.5f, y + 0.5f), ToPicture);
            return command.Tint.At(origin / command.Size);
        }

        /// <summary>The pixels of an upright picture's raster under part of a screen row.</summary>
        public ReadOnlySpan<uint> Read(int y, int left, int length) => _raster!.Row(y + _shiftY).Slice(left + _shiftX, length);

        /// <summary>The pixels of a row that the picture covers wholly; an empty span where it lets something through.</summary>
        public (int Left, int Right) OpaqueSpan(int y)
        {
            if (!_isOpaque)
                return default;
            if (_raster is null)
                return (Bounds.Left, Bounds.Right);

            var (first, last) = _raster.OpaqueRun(y + _shiftY);
            return (Math.Max(first - _shiftX, Bounds.Left), Math.Min(last - _shiftX, Bounds.Right));
        }
    }

    /// <summary>Pixels of a row from one layer, or of the backdrop.</summary>
    private readonly record struct Piece(int Layer, int Left, int Right);

    /// <summary>Pixels of a row that opaque pictures cover.</summary>
    private readonly record struct Run(int Left, int Right);

    private readonly record struct Steps(int First, int Last)
    {
        public Steps Intersect(Steps other) => new(Math.Max(First, other.First), Math.Min(Last, other.Last));
    }
}
