/*
 * Picks a font for each character and shapes text with it through HarfBuzz. For starts with the
 * regular or bold main face, built on first use, and turns to FindFallback only for a character
 * that face lacks. Shape then runs on the instance that For returned. The static caches are shared
 * by all callers and hold every face for reuse.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Threescore.Engine;

/// <summary>One of the system's fonts, ready to shape text. Typefaces live as long as the process.</summary>
internal sealed class Typeface
{
    private static readonly string[] Families = ["Vollkorn", "Georgia", "Times New Roman"];

    // Lining digits of even width: the default old-style 1 reads as an I, and uneven digits make counters jitter.
    private static readonly Feature[] Features = [Feature.Parse("lnum"), Feature.Parse("tnum")];

    private static readonly Lazy<Typeface> Regular = new(() => Match(SKFontStyleWeight.Medium));
    private static readonly Lazy<Typeface> Bold = new(() => Match(SKFontStyleWeight.Bold));
    private static readonly ConcurrentDictionary<(int Character, bool IsBold), Typeface> Fallbacks = new();
    /// <summary>
    /// Characters found in the same family and weight share one instance here, so a font's data is
    /// not loaded again for each new character.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface> FallbackFamilies = new();

    private readonly Font _font;

    private Typeface(SKTypeface skia)
    {
        Skia = skia;
        // The index is the face's place in a font collection; a font without a stream gets an
        // empty blob.
        using var blob = skia.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new Face(blob, index);
        _font = new Font(face);
        _font.SetFunctionsOpenType();
        UnitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Skia { get; }
    public float UnitsPerEm { get; }

    /// <summary>The game's typeface, or one that has the character when that lacks it.</summary>
    public static Typeface For(int character, bool isBold)
    {
        var main = isBold ? Bold.Value : Regular.Value;
        return character <= ' ' || main._font.TryGetNominalGlyph(character, out _)
            ? main
            : Fallbacks.GetOrAdd((character, isBold), static (key, main) => main.FindFallback(key.Character), main);
    }

    /// <summary>
    /// The buffer must already hold its text, because direction, script and language are guessed
    /// from it. Advances come out in font units: with UnitsPerEm 1000, 500 is half the text size.
    /// </summary>
    public void Shape(Buffer buffer)
    {
        buffer.GuessSegmentProperties();
        _font.Shape(buffer, Features);
    }

    private static Typeface Match(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var named = Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null);
        return new Typeface(named ?? SKTypeface.FromFamilyName("serif", style) ?? SKTypeface.Default);
    }

    /// <summary>
    /// Returns the main face itself when no font has the character, and For caches that answer too,
    /// so the search is not repeated.
    /// </summary>
    private Typeface FindFallback(int character) =>
        SKFontManager.Default.MatchCharacter("serif", Skia.FontStyle, null, character) is { } found
            ? FallbackFamilies.GetOrAdd((found.FamilyName, found.FontWeight), _ => new Typeface(found))
            : this;
}
