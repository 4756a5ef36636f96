using System.Diagnostics.CodeAnalysis;

namespace Torvane.Extensions;

/// <summary>Tests on texts, and the short form of sums of money.</summary>
public static class StringExtensions
{
    private static readonly string[] _formatMoneyTypes = ["", "k", "m", "b", "t"];

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? self) => !string.IsNullOrEmpty(self);

    /// <summary>9999, 10k, 12.3k, 1.2m. Debts are never shortened.</summary>
    public static string FormatMoney(this long value)
    {
        float scaled = value;
        if (Math.Abs(scaled) < 10_000)
            return value.ToString();

        var suffix = 0;
        for (; scaled >= 1000 && suffix + 1 < _formatMoneyTypes.Length; suffix++)
            scaled /= 1000;
        return $"{Math.Round((double)scaled, 1)}{_formatMoneyTypes[suffix]}";
    }
}
