using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Threescore.Engine;

/// <summary>Arithmetic on premultiplied pixels. Two channels are handled at once, each in sixteen bits of a pixel's word.</summary>
internal static class Pixels
{
    private const uint EvenBytes = 0x00FF00FF;

    /// <summary>Goes from one pixel to another as the weight goes from 0 to 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint from, uint to, uint weight)
    {
        var even = ((from & EvenBytes) * (256 - weight) + (to & EvenBytes) * weight) >> 8;
        var odd = (from >> 8 & EvenBytes) * (256 - weight) + (to >> 8 & EvenBytes) * weight;
        return (even & EvenBytes) | (odd & ~EvenBytes);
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
                targets[i] = Over(tint == Tint.White ? sources[i] : Multiply(sources[i], tints), targets[i]);
        }

        for (var i = sources.Length * Vector<uint>.Count; i < source.Length; i++)
            target[i] = Over(Multiply(new Vector<uint>(source[i]), tints), new Vector<uint>(target[i]))[0];
    }

    public static uint Multiply(uint pixel, uint tint) => Multiply(new Vector<uint>(pixel), new Vector<uint>(tint))[0];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> source, Vector<uint> target)
    {
        var remainder = ~source >> 24;
        var both = Vector.AsVectorUInt16(remainder | remainder << 16);
        return source + Join(Even(target) * both, Odd(target) * both);
    }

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
