/*
 * Fills the caller's list with glyphs in source order, measured in canvas units. Shape has the
 * parser split the text into runs; a sprite run becomes one glyph, while ShapeRun divides a text
 * run wherever the typeface changes and ShapeStretch passes each piece to HarfBuzz. AddGaps comes
 * last, since it needs to see neighbours across run borders.
 */
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Threescore.Engine;

/// <summary>Turns marked-up text into glyphs.</summary>
internal sealed class TextShaper
{
    // A share of the font size.
    private const float Gap = 0.18f;

    /// <summary>
    /// The parser and the buffer hold state during a call, so each thread has its own pair.
    /// </summary>
    [ThreadStatic]
    private static TextShaper? _shared;

    private readonly RichTextParser _parser = new();
    private readonly Buffer _buffer = new();

    public static TextShaper Shared => _shared ??= new TextShaper();

    public void Shape(string text, TextStyle plain, bool isRich, SpriteLibrary sprites, List<Glyph> glyphs)
    {
        glyphs.Clear();
        foreach (var run in _parser.Parse(text, plain, isRich))
        {
            if (run.SpriteName is null)
            {
                ShapeRun(text, run, glyphs);
                continue;
            }

            // Built in two steps because SpriteWidth is computed from the glyph's own style and
            // sprite. The '<' is not blank, so line breaking does not trim the sprite as a space.
            var picture = new Glyph(run.Start, '<', run.Style, 0) { Sprite = sprites.Get(run.SpriteName) };
            glyphs.Add(picture with { Advance = picture.SpriteWidth });
        }

        if (isRich)
            AddGaps(CollectionsMarshal.AsSpan(glyphs));
    }

    /// <summary>Keeps sprites off the letters beside them. Numbers come grouped as their language writes them.</summary>
    private static void AddGaps(Span<Glyph> glyphs)
    {
        for (var i = 0; i + 1 < glyphs.Length; i++)
        {
            var (left, right) = (glyphs[i], glyphs[i + 1]);
            // A letter before a sprite gets a gap unless it is blank; a sprite gets one only
            // before a sign. At size 36 this adds 36 * 0.18 = 6.48 to the left glyph's advance.
            var touchesSprite = left.Sprite is null ? right.Sprite is not null && !left.IsBlank : right.Character is '+' or '-';
            if (touchesSprite)
                glyphs[i] = left with { Advance = left.Advance + left.Style.Size * Gap };
        }
    }

    private void ShapeRun(string text, TextRun run, List<Glyph> glyphs)
    {
        var (start, end) = (run.Start, run.Start + run.Length);
        Typeface? current = null;
        for (var at = start; at < end;)
        {
            // The length is 2 for a surrogate pair, so a cut never falls inside one. A lone
            // surrogate decodes as the replacement character with length 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(text.AsSpan(at, end - at), out var rune, out var length);
            var typeface = Typeface.For(rune.Value, run.Style.IsBold);
            if (current is not null && typeface != current)
            {
                ShapeStretch(text, run with { Start = start, Length = at - start }, current, glyphs);
                start = at;
            }

            current = typeface;
            at += length;
        }

        // The parser adds no empty runs, so the loop has set a typeface by now.
        ShapeStretch(text, run with { Start = start, Length = end - start }, current!, glyphs);
    }

    private void ShapeStretch(string text, TextRun run, Typeface typeface, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        // Passing the whole string with a range makes the clusters positions in the full text,
        // which the lookups below rely on.
        _buffer.AddUtf16(text, run.Start, run.Length);
        typeface.Shape(_buffer);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        var unit = run.Style.Size / typeface.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // A line break must stay in the list for TextBlock to find, but takes no width and has
            // no typeface to be painted with.
            var isControl = char.IsControl(text[index]);
            glyphs.Add(new Glyph(index, text[index], run.Style, isControl ? 0 : positions[i].XAdvance * unit)
            {
                Typeface = isControl ? null : typeface,
                Id = (ushort)infos[i].Codepoint,
                Offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit,
            });
        }
    }
}
