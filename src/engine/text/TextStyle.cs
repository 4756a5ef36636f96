namespace Threescore.Engine;

/// <summary>Where content sits along a horizontal line.</summary>
public enum EAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where content sits along a vertical line.</summary>
public enum EVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>The look of a stretch of text. Lengths are canvas units; no colour means the label's own.</summary>
internal readonly record struct TextStyle(float Size, bool IsBold, EAlign Align)
{
    public Color? Color { get; init; }
    public bool IsStruck { get; init; }
    public float Rise { get; init; }
}

/// <summary>A stretch of the source text in one style, or the tag of an inline sprite.</summary>
internal readonly record struct TextRun(int Start, int Length, TextStyle Style, string? SpriteName = null);
