using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Torvane.Extensions;

/// <summary>Tests on texts, and the short form of sums of money.</summary>
public static class StringExtensions
{
    private static readonly string[] _formatMoneyTypes = ["", "k", "m", "b", "t"];

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? self) => !string.IsNullOrEmpty(self);

    /// <summary>
    /// 9999 as it is; from 10,000 up one decimal and a suffix: 10k, 12.3k, 1.2m, with the language's decimal separator.
    /// Only a sum that is at least 1000 is scaled, so a debt of -12345 shows every digit.
    /// </summary>
    public static string FormatMoney(this long value)
    {
        var culture = CultureInfo.CurrentCulture;
        float scaled = value;
        if (Math.Abs(scaled) < 10_000)
            return string.Format(culture, "{0}", value);

        var suffix = 0;
        while (scaled >= 1000 && suffix + 1 < _formatMoneyTypes.Length)
        {
            scaled /= 1000;
            suffix++;
        }

        return string.Format(culture, "{0}{1}", Math.Round((double)scaled, 1, MidpointRounding.ToEven), _formatMoneyTypes[suffix]);
    }
}
