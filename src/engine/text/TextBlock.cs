using System.Runtime.InteropServices;

namespace Threescore.Engine;

/// <summary>A line's glyphs from Start up to End, without its trailing blanks, measured before any shrinking.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Ascent, float Descent);

/// <summary>Glyphs broken into lines and shrunk until they fit a rectangle.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.5f;

    private bool _splitsWord;

    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The share of its full size at which the text is set.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; }

    public void Arrange(Vector2 room, bool wraps, float minScale)
    {
        for (Scale = 1; ; Scale = Math.Max(Scale * ShrinkStep, minScale))
        {
            Size = BreakLines(wraps ? (room.X + Tolerance / 2) / Scale : float.PositiveInfinity) * Scale;
            Fits = !_splitsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;
            if (Fits || Scale <= minScale)
                return;
        }
    }

    private Vector2 BreakLines(float width)
    {
        Lines.Clear();
        _splitsWord = false;
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        var size = Vector2.Zero;
        for (var start = 0; start < glyphs.Length;)
        {
            var next = FindBreak(glyphs, start, width);
            var line = Measure(glyphs, start, next);
            Lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Ascent + line.Descent);
            start = next;
        }

        return size;
    }

    private int FindBreak(ReadOnlySpan<Glyph> glyphs, int start, float width)
    {
        var lastChance = start;
        var x = 0f;
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            x += glyphs[i].Advance;
            if (character == '\n')
                return i + 1;
            if (x > width && character != ' ' && i > start)
            {
                _splitsWord |= lastChance == start;
                return lastChance > start ? lastChance : i;
            }

            // A hyphen may end a line inside a word, and a slash inside a path; a minus sign stays with its number.
            if (character == ' ' || (i > start && (character == '/' || (character == '-' && char.IsLetter(glyphs[i - 1].Character)))))
                lastChance = i + 1;
        }

        return glyphs.Length;
    }

    private static TextLine Measure(ReadOnlySpan<Glyph> glyphs, int start, int next)
    {
        var end = next;
        while (end > start && glyphs[end - 1].IsBlank)
            end--;

        var (width, ascent, descent) = (0f, float.MinValue, float.MinValue);
        for (var i = start; i < next; i++)
        {
            width += i < end ? glyphs[i].Advance : 0;
            if (glyphs[i].IsBlank && end > start)
                continue;
            ascent = Math.Max(ascent, glyphs[i].Ascent);
            descent = Math.Max(descent, glyphs[i].Descent);
        }

        return new TextLine(start, end, width, ascent, descent);
    }
}
