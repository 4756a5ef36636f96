using System.Text.RegularExpressions;

namespace Threescore.Playtest;

/// <summary>Saves pictures of the screen, and proofreads each.</summary>
internal sealed partial class Album(HeadlessHost game, DirectoryInfo folder) : ISpectator
{
    private const float SmallestText = 26;
    private const float SmallestTarget = 88;

    /// <summary>The width of the larger window, beside the one the game opens at.</summary>
    public const int LargeWidth = 1080;

    private readonly HashSet<string> _names = [];

    /// <summary>What the names of the next pictures begin with.</summary>
    public string Chapter { get; set; } = "";

    public bool IsWatching { get; set; }
    public int Count => _names.Count;
    public List<string> Clipped { get; } = [];
    public List<string> TooSmall { get; } = [];
    public List<string> RawKeys { get; } = [];

    public bool Has(string subject) => _names.Contains(FileName(subject));

    /// <summary>
    /// Keeps the screen as it is in a window of the size it opens at, unless the chapter has a picture of that name,
    /// and in windows of other widths, each under a name that ends on the width.
    /// </summary>
    public void Add(string subject, params int[] otherWidths)
    {
        var name = FileName(subject);
        if (!_names.Add(name))
            return;

        folder.Create();
        game.SavePng(Path.Combine(folder.FullName, name));
        foreach (var width in otherWidths)
            game.SavePng(Path.Combine(folder.FullName, $"{Path.GetFileNameWithoutExtension(name)}-{width}.png"), width, width * 16 / 9);

        Clipped.AddRange(game.Ui.ClippedTexts().Select(text => $"{name}: \"{text}\" is clipped."));
        TooSmall.AddRange(game.Ui.TextsSmallerThan(SmallestText).Select(text => $"{name}: \"{text}\" is too small to read."));
        TooSmall.AddRange(game.Ui.TargetsSmallerThan(SmallestTarget).Select(target => $"{name}: {target} is too small to tap."));
        RawKeys.AddRange(
            game.Ui.Texts().Where(text => RawKey().IsMatch(text)).Select(text => $"{name}: \"{text}\" is not a finished text."));
    }

    private string FileName(string subject) => $"{Chapter}-{WordBreak().Replace(subject, "-")}.png".ToLowerInvariant();

    [GeneratedRegex(@"\.|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    // A dotted key, or a place for an argument that was never filled.
    [GeneratedRegex(@"\b[A-Z][A-Za-z]+\.[A-Z0-9]|\{\d")]
    private static partial Regex RawKey();
}
