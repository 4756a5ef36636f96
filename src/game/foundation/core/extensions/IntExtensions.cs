/*
 * Thin wrappers over int, float and double arithmetic, plus two tests for sums past a type's
 * maximum.
 */
namespace Torvane.Extensions;

/// <summary>Small operations on whole numbers. Conversions truncate toward zero.</summary>
public static class IntExtensions
{
    public static int Max(this int self, int other) => Math.Max(self, other);

    public static int Min(this int self, int other) => Math.Min(self, other);

    public static int ToInt(this double self) => (int)self;

    public static float ToFloat(this int self) => self;

    /// <summary>
    /// With two non-negative operands a wrapped sum is negative: 2147483647 + 1 gives -2147483648,
    /// hence true.
    /// </summary>
    public static bool IsOverflow(this int self, int additional) => unchecked(self + additional) < 0;

    public static bool IsOverflow(this float self, float additional) => float.MaxValue - self - additional < 0;
}
