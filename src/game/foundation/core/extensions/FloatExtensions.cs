/*
 * Puts Math calls and casts into extension form, so that they can be chained on a value.
 */
namespace Torvane.Extensions;

/// <summary>Small operations on floats and long numbers. Conversions truncate toward zero.</summary>
public static class FloatExtensions
{
    public static float Max(this float self, float other) => Math.Max(self, other);

    public static float Min(this float self, float other) => Math.Min(self, other);

    public static long Max(this long self, long other) => Math.Max(self, other);

    public static long Min(this long self, long other) => Math.Min(self, other);

    public static float ToFloat(this double self) => (float)self;

    public static int ToInt(this float self) => (int)self;

    public static long ToLong(this float self) => (long)self;

    /// <summary>
    /// Rounds down rather than toward zero: -1.5 gives -2, where ToInt gives -1.
    /// </summary>
    public static float Floor(this float self) => MathF.Floor(self);
}
