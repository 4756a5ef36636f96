using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Threescore.Engine;

/// <summary>A picture at its final pixel size, premultiplied, without its transparent margins.</summary>
internal sealed unsafe class Raster : IDisposable
{
    private const int MallocMmapThreshold = -3;
    private const int OwnMappingBytes = 128 << 10;

    private const uint Opaque = 0xFF000000;

    private uint* _pixels;

    // For each row, where its longest run of opaque pixels begins and ends: kept after the pixels, in the same block.
    private int* _opaqueRuns;

    // Pictures of megabytes come and go. After the first such block is freed, the C library would raise the size from
    // which blocks get mappings of their own, and keep later pictures in a heap that it rarely gives back to the system.
    static Raster()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)mallopt)(MallocMmapThreshold, OwnMappingBytes);
        }
    }

    /// <summary>The part of the painted area that is kept.</summary>
    public PixelRect Bounds { get; private set; }

    public long Bytes => ((long)Bounds.Width * sizeof(uint) + 2 * sizeof(int)) * Bounds.Height;
    public ReadOnlySpan<uint> All => new(_pixels, Bounds.Width * Bounds.Height);

    public static Raster Paint(in RasterKey key)
    {
        var raster = new Raster();
        var area = key.Source.GetArea(key);
        if (area.IsEmpty)
            return raster;

        // Painted where it will stay: touching fresh memory costs as much as the painting, so no second buffer is used.
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        raster._pixels = (uint*)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
        var painted = new PixelBuffer((nint)raster._pixels, area.Width, area.Height, info.RowBytes);
        using (var bitmap = new SKBitmap())
        {
            bitmap.InstallPixels(info, painted.Pixels);
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(-area.Left, -area.Top);
            key.Source.Paint(canvas, key);
        }

        raster.KeepVisible(painted, area);
        return raster;
    }

    /// <summary>The longest run of opaque pixels in a row counted from the top of <see cref="Bounds"/>, from its left edge.</summary>
    public (int First, int Last) OpaqueRun(int y) => (_opaqueRuns[2 * y], _opaqueRuns[2 * y + 1]);

    /// <summary>A row counted from the top of <see cref="Bounds"/>.</summary>
    public Span<uint> Row(int y) => new(_pixels + (long)y * Bounds.Width, Bounds.Width);

    public void Dispose()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
        _opaqueRuns = null;
        Bounds = default;
    }

    private void KeepVisible(PixelBuffer painted, PixelRect area)
    {
        var kept = new PixelRect(painted.Width, painted.Height, 0, 0);
        for (var y = 0; y < painted.Height; y++)
        {
            var row = painted.Row(y);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                kept = kept.Union(new PixelRect(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }

        if (kept.IsEmpty)
        {
            Dispose();
            return;
        }

        Bounds = new PixelRect(kept.Left + area.Left, kept.Top + area.Top, kept.Right + area.Left, kept.Bottom + area.Top);
        for (var y = 0; y < kept.Height; y++)
            painted.Row(kept.Top + y).Slice(kept.Left, kept.Width).CopyTo(Row(y));

        _pixels = (uint*)NativeMemory.Realloc(_pixels, (nuint)Bytes);
        _opaqueRuns = (int*)(_pixels + kept.Width * kept.Height);
        for (var y = 0; y < kept.Height; y++)
            (_opaqueRuns[2 * y], _opaqueRuns[2 * y + 1]) = LongestOpaqueRun(Row(y));
    }

    // Four pixels at a time where all four are opaque or none is, which is most of a picture; one at a time elsewhere.
    private static (int First, int Last) LongestOpaqueRun(ReadOnlySpan<uint> row)
    {
        var (first, last, start) = (0, 0, -1);
        var alpha = Vector128.Create(Opaque);
        for (var x = 0; x < row.Length;)
        {
            var step = 1;
            var isOpaque = row[x] >= Opaque;
            if (row.Length - x >= Vector128<uint>.Count)
            {
                var alphas = Vector128.LoadUnsafe(ref MemoryMarshal.GetReference(row), (nuint)x) & alpha;
                if (alphas == alpha || !Vector128.EqualsAny(alphas, alpha))
                    step = Vector128<uint>.Count;
            }

            if (isOpaque && start < 0)
                start = x;
            else if (!isOpaque && start >= 0)
                (first, last, start) = x - start > last - first ? (start, x, -1) : (first, last, -1);
            x += step;
        }

        return start >= 0 && row.Length - start > last - first ? (start, row.Length) : (first, last);
    }
}
