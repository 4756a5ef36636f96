using System.Globalization;

namespace Threescore.Engine;

/// <summary>A language that the game has texts for.</summary>
public sealed record Locale(string Code)
{
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    public string DisplayName => Culture.TextInfo.ToTitleCase(Culture.NativeName);
}
