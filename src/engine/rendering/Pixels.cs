using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Threescore.Engine;

/// <summary>Arithmetic on premultiplied pixels. Two channels are handled at once, each in sixteen bits of a pixel's word.</summary>
internal static class Pixels
{
    private const uint EvenBytes = 0x00FF00FF;
    private const uint Alpha = 0xFF000000;

    /// <summary>Goes from one pixel to another as the weight goes from 0 to 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint from, uint to, uint weight)
    {
        var even = ((from & EvenBytes) * (256 - weight) + (to & EvenBytes) * weight) >> 8;
        var odd = (from >> 8 & EvenBytes) * (256 - weight) + (to >> 8 & EvenBytes) * weight;
        return (even & EvenBytes) | (odd & ~EvenBytes);
    }

    /// <summary>Mixes eight pixels with eight others, each by its own weight, as <see cref="Mix(uint, uint, uint)"/> does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<uint> weight)
    {
        // No sum of two products exceeds sixteen bits, so each channel can be worked out in a half of the word.
        var weights = (weight | weight << 16).AsUInt16();
        var rest = Vector256.Create((ushort)256) - weights;
        var evenBytes = Vector256.Create(EvenBytes);
        var even = ((from & evenBytes).AsUInt16() * rest + (to & evenBytes).AsUInt16() * weights) >> 8;
        var odd = (from >> 8 & evenBytes).AsUInt16() * rest + (to >> 8 & evenBytes).AsUInt16() * weights;
        return (even.AsUInt32() & evenBytes) | (odd.AsUInt32() & ~evenBytes);
    }

    /// <summary>Lays a row of pixels, multiplied by a tint, over another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Blend(ReadOnlySpan<uint> source, Span<uint> target, uint tint)
    {
        var sources = MemoryMarshal.Cast<uint, Vector<uint>>(source);
        var targets = MemoryMarshal.Cast<uint, Vector<uint>>(target);
        var tints = new Vector<uint>(tint);
        for (var i = 0; i < sources.Length; i++)
        {
            if (sources[i] != Vector<uint>.Zero)
                targets[i] = Lay(sources[i], targets[i], tint, tints);
        }

        for (var i = sources.Length * Vector<uint>.Count; i < source.Length; i++)
            target[i] = Lay(source[i], target[i], tint);
    }

    /// <summary>Lays one pixel over each of a row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(Span<uint> target, uint pixel)
    {
        if (pixel == 0)
            return;
        if (pixel >= Alpha)
        {
            target.Fill(pixel);
            return;
        }

        var targets = MemoryMarshal.Cast<uint, Vector<uint>>(target);
        var (pixels, remainder) = (new Vector<uint>(pixel), Remainder(new Vector<uint>(pixel)));
        for (var i = 0; i < targets.Length; i++)
            targets[i] = pixels + Scale(targets[i], remainder);

        for (var i = targets.Length * Vector<uint>.Count; i < target.Length; i++)
            target[i] = Over(pixel, target[i]);
    }

    /// <summary>Multiplies two pixels channel by channel.</summary>
    public static uint Multiply(uint a, uint b)
    {
        var even = DivideBy255((a & 255) * (b & 255) | (a >> 16 & 255) * (b >> 16 & 255) << 16);
        var odd = DivideBy255((a >> 8 & 255) * (b >> 8 & 255) | (a >> 24) * (b >> 24) << 16);
        return even | odd << 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Lay(Vector<uint> pixels, Vector<uint> below, uint tint, Vector<uint> tints)
    {
        if (tint != Tint.White)
            pixels = Multiply(pixels, tints);

        // The inside of most pictures is opaque, and there nothing shows through.
        return (pixels & new Vector<uint>(Alpha)) == new Vector<uint>(Alpha) ? pixels : Over(pixels, below);
    }

    // One pixel at a time, as the vectors do it: for the few at the end of a row.
    private static uint Lay(uint pixel, uint below, uint tint)
    {
        if (tint != Tint.White)
            pixel = Multiply(pixel, tint);
        return pixel >= Alpha ? pixel : Over(pixel, below);
    }

    private static uint Over(uint source, uint target)
    {
        var remainder = ~source >> 24;
        return source + (DivideBy255((target & EvenBytes) * remainder) | DivideBy255((target >> 8 & EvenBytes) * remainder) << 8);
    }

    /// <summary>Divides each half of a word by 255, to the nearest, as <see cref="DivideBy255(Vector{ushort})"/> does.</summary>
    private static uint DivideBy255(uint products)
    {
        products += 0x00800080;
        return (products + (products >> 8 & EvenBytes)) >> 8 & EvenBytes;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> source, Vector<uint> target) => source + Scale(target, Remainder(source));

    /// <summary>What a pixel lets through of what lies below it, in each half of a word.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Remainder(Vector<uint> source)
    {
        var remainder = ~source >> 24;
        return Vector.AsVectorUInt16(remainder | remainder << 16);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Scale(Vector<uint> pixels, Vector<ushort> by) => Join(Even(pixels) * by, Odd(pixels) * by);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Multiply(Vector<uint> a, Vector<uint> b) => Join(Even(a) * Even(b), Odd(a) * Odd(b));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Even(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels & new Vector<uint>(EvenBytes));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> Odd(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Join(Vector<ushort> even, Vector<ushort> odd) =>
        Vector.AsVectorUInt32(DivideBy255(even) | DivideBy255(odd) << 8);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> DivideBy255(Vector<ushort> products)
    {
        products += new Vector<ushort>(128);
        return (products + (products >> 8)) >> 8;
    }
}
