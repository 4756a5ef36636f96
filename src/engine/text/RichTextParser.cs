/*
 * Cuts a marked-up string into runs that refer back to it by position. Parse walks from one '<' to
 * the next and hands each candidate to TryTag, which judges the tag and also updates the stack of
 * open ones. After each accepted tag, Combine rebuilds the current style from the plain one and
 * that stack. Both lists are kept between calls, so an instance can serve only one call at a time.
 */
using System.Globalization;

namespace Threescore.Engine;

/// <summary>Splits marked-up text into runs. Tags may stay unclosed or close in any order; anything else in brackets is text.</summary>
internal sealed class RichTextParser
{
    private const float MaxLength = 500;

    /// <summary>
    /// In opening order. An entry holds the whole style from when its tag opened, but Combine uses
    /// at most the one property that the tag sets.
    /// </summary>
    private readonly List<(ETag Tag, TextStyle Value)> _open = [];
    private readonly List<TextRun> _runs = [];

    private enum ETag
    {
        Size,
        Color,
        Bold,
        Strike,
        Align,
        Rise,
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<TextRun> Parse(string text, TextStyle plain, bool isRich = true)
    {
        _open.Clear();
        _runs.Clear();
        var style = plain;
        var start = 0;
        for (var at = isRich ? text.IndexOf('<') : -1; at >= 0; at = text.IndexOf('<', at + 1))
        {
            var end = text.IndexOf('>', at);
            // A rejected candidate leaves start alone, so it stays in the next text run, and the
            // search resumes one character later: in "<<b>" the first bracket is text and the
            // second opens bold.
            if (end < 0 || !TryTag(text.AsSpan(at + 1, end - at - 1), style, plain, out var sprite))
                continue;

            AddText(start, at, style);
            if (sprite is not null)
                _runs.Add(new TextRun(at, end + 1 - at, style, sprite));
            style = Combine(plain);
            start = end + 1;
            at = end;
        }

        AddText(start, text.Length, style);
        return _runs;
    }

    private void AddText(int start, int end, TextStyle style)
    {
        if (end > start)
            _runs.Add(new TextRun(start, end - start, style));
    }

    /// <summary>
    /// True if the tag is to be left out of the text. A known closing tag counts even with nothing
    /// to close, whereas an unknown one stays visible.
    /// </summary>
    private bool TryTag(ReadOnlySpan<char> tag, TextStyle style, TextStyle plain, out string? sprite)
    {
        sprite = null;
        if (tag.StartsWith('/'))
            return KindOf(tag[1..]) is { } closed && Close(closed);

        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        if (name is "sprite name" && !value.IsEmpty)
        {
            sprite = value.ToString();
            return true;
        }

        var kind = KindOf(name);
        // A size in percent refers to the plain size, so nesting does not multiply: at 36, "50%"
        // inside "50%" is still 18. A rise refers to the current size. Enum.TryParse accepts any
        // number, so IsDefined turns away values such as "7".
        TextStyle? changed = kind switch
        {
            ETag.Bold or ETag.Strike when equals < 0 => style,
            ETag.Size when TryLength(value, plain.Size, out var size) && size > 0 => style with { Size = size },
            ETag.Rise when TryLength(value, style.Size, out var rise) => style with { Rise = rise },
            ETag.Color when Color.TryParse(value, out var color) => style with { Color = color },
            ETag.Align when Enum.TryParse<EAlign>(value, ignoreCase: true, out var align) && Enum.IsDefined(align) =>
                style with { Align = align },
            _ => null,
        };
        if (changed is not null)
            _open.Add((kind!.Value, changed.Value));
        return changed is not null;
    }

    private bool Close(ETag tag)
    {
        var index = _open.Count - 1;
        while (index >= 0 && _open[index].Tag != tag)
            index--;
        if (index >= 0)
            _open.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Later tags override earlier ones, and removing one uncovers what lay beneath: after
    /// "&lt;size=20&gt;&lt;size=30&gt;&lt;/size&gt;" the size is 20 again.
    /// </summary>
    private TextStyle Combine(TextStyle style)
    {
        foreach (var (tag, value) in _open)
        {
            style = tag switch
            {
                ETag.Size => style with { Size = value.Size },
                ETag.Color => style with { Color = value.Color },
                ETag.Bold => style with { IsBold = true },
                ETag.Strike => style with { IsStruck = true },
                ETag.Align => style with { Align = value.Align },
                _ => style with { Rise = value.Rise },
            };
        }

        return style;
    }

    private static ETag? KindOf(ReadOnlySpan<char> name) => name switch
    {
        "size" => ETag.Size,
        "color" => ETag.Color,
        "b" => ETag.Bold,
        "s" => ETag.Strike,
        "align" => ETag.Align,
        "voffset" => ETag.Rise,
        _ => null,
    };

    /// <summary>Reads canvas units, or a share of the em as in "0.3em" and "80%".</summary>
    private static bool TryLength(ReadOnlySpan<char> text, float em, out float length)
    {
        // With an em of 36, "80%" gives 80 * 0.36 = 28.8. The limit is checked after this
        // conversion, and NaN fails it too.
        var (suffix, unit) = text.EndsWith("em") ? (2, em) : text.EndsWith('%') ? (1, em / 100) : (0, 1);
        var isNumber = float.TryParse(text[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        length *= unit;
        return isNumber && Math.Abs(length) <= MaxLength;
    }
}
