using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Torvane.Extensions;

/// <summary>Tests on texts, and how numbers are written in the selected language.</summary>
public static class StringExtensions
{
    private static readonly string[] _formatMoneyTypes = ["", "k", "m", "b", "t"];

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? self) => !string.IsNullOrEmpty(self);

    /// <summary>Every digit, the thousands grouped: 60,000 in English, 60 000 in Russian.</summary>
    public static string FormatWhole(this long value) => value.ToString("#,0", CultureInfo.CurrentCulture);

    /// <summary>9,999, 10k, 12.3k, 1.2m; in Russian 9 999 and 12,3k. Debts are never shortened.</summary>
    public static string FormatMoney(this long value)
    {
        float scaled = value;
        if (Math.Abs(scaled) < 10_000)
            return value.FormatWhole();

        var suffix = 0;
        for (; scaled >= 1000 && suffix + 1 < _formatMoneyTypes.Length; suffix++)
            scaled /= 1000;
        var rounded = Math.Round((double)scaled, 1);
        return suffix == 0
            ? rounded.ToString("#,0.#", CultureInfo.CurrentCulture)
            : rounded.ToString("0.#", CultureInfo.CurrentCulture) + _formatMoneyTypes[suffix];
    }

    /// <summary>A sum of money with its sign, as a gain or a cost is written: +1,200, -35, 0.</summary>
    public static string FormatSignedMoney(this long value) => value > 0 ? "+" + value.FormatMoney() : value.FormatMoney();
}
