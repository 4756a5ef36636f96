namespace Threescore.Engine;

/// <summary>A shaped letter or an inline sprite, measured in canvas units before any shrinking.</summary>
/// <param name="Index">Where it begins in the source text.</param>
internal readonly record struct Glyph(int Index, char Character, TextStyle Style, float Advance)
{
    // Shares of the size, chosen so that capitals and sprites both look centred on their line.
    public const float SpriteAscent = 0.86f;
    private const float LetterAscent = 0.93f;
    private const float LetterDescent = 0.25f;

    public Typeface? Typeface { get; init; }
    public ushort Id { get; init; }
    public Vector2 Offset { get; init; }
    public Sprite? Sprite { get; init; }

    public bool IsBlank => Character is ' ' or '\n';
    public float SpriteWidth => Sprite is null ? 0 : Style.Size * Sprite.Size.X / Sprite.Size.Y;
    public float Ascent => Style.Size * (Sprite is null ? LetterAscent : SpriteAscent) + Style.Rise;
    public float Descent => Style.Size * (Sprite is null ? LetterDescent : 1 - SpriteAscent) - Style.Rise;
}
