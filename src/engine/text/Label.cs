using SkiaSharp;

namespace Threescore.Engine;

/// <summary>Draws rich text, wrapped and shrunk to fit. Setting the text is cheap: it is shaped when first drawn or measured.</summary>
public sealed class Label : Graphic, IMeasurable, IRasterSource
{
    private readonly TextBlock _block = new();
    private (string Text, TextStyle Style, bool IsRich)? _shaped;
    private (Vector2 Room, bool Wraps, float MinScale)? _arranged;
    private (EVerticalAlign Align, Color Color, Color Outline, float OutlineWidth) _painted;
    private float? _naturalWidth;
    private (float Width, float Height)? _measured;
    private int _version;

    public string Text { get; set => SetDrawn(ref field, value ?? ""); } = "";
    public float FontSize { get; set => SetDrawn(ref field, value); } = 36;

    /// <summary>The size down to which the text shrinks rather than overflow.</summary>
    public float MinFontSize { get; set => SetDrawn(ref field, value); } = 26;

    public bool IsBold { get; set => SetDrawn(ref field, value); }
    public bool IsStruck { get; set => SetDrawn(ref field, value); }
    public EAlign Align { get; set => SetDrawn(ref field, value); } = EAlign.Center;
    public EVerticalAlign VerticalAlign { get; set => SetDrawn(ref field, value); } = EVerticalAlign.Middle;
    public bool Wraps { get; set => SetDrawn(ref field, value); } = true;

    /// <summary>Whether tags are obeyed; off for what the player has typed.</summary>
    public bool IsRich { get; set => SetDrawn(ref field, value); } = true;

    public Color Outline { get; set => SetDrawn(ref field, value); } = Color.Clear;
    public float OutlineWidth { get; set => SetDrawn(ref field, value); } = 3;

    /// <summary>Whether the text overflows its rectangle, or has a word split, even at its smallest size.</summary>
    public bool IsClipped => !Arrange(RectTransform.Size).Fits;

    /// <summary>The box that the text itself takes up, in world space; a label is often much wider than its words.</summary>
    public Rect WorldTextRect
    {
        get
        {
            var rect = RectTransform.Rect;
            var size = Arrange(rect.Size).Size;
            var top = rect.Max.Y - (rect.Height - size.Y) * (int)VerticalAlign / 2;
            var (min, max) = (RectTransform.ToWorld(new Vector2(rect.Min.X + (rect.Width - size.X) * (int)Align / 2, top - size.Y)),
                RectTransform.ToWorld(new Vector2(rect.Min.X + (rect.Width + size.X) * (int)Align / 2, top)));
            return Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FontSize * Arrange(RectTransform.Size).Scale;

    int IRasterSource.Version => _version;

    float IMeasurable.MeasureWidth()
    {
        Shape();
        return _naturalWidth ??= Measure(float.PositiveInfinity).X;
    }

    float IMeasurable.MeasureHeight(float width)
    {
        Shape();
        if (_measured?.Width != width)
            _measured = (width, Measure(width).Y);
        return _measured.Value.Height;
    }

    PixelRect IRasterSource.GetArea(in RasterKey key)
    {
        // Room for accents, outline and some overflow; a text that is far too long is cut off.
        var overflow = Vector2.Clamp(_block.Size * key.Scale - key.Area.ToRect().Size, Vector2.Zero, Canvas.Size * key.Scale / 2);
        var margin = overflow + new Vector2((FontSize / 3 + OutlineWidth) * key.Scale);
        return PixelRect.Nearest(key.Area.ToRect().Shrink(new Insets(-margin.X, -margin.Y, -margin.X, -margin.Y)));
    }

    void IRasterSource.Paint(SKCanvas canvas, in RasterKey key)
    {
        if (Outline.A > 0)
            TextPainter.Shared.Paint(canvas, _block, key, VerticalAlign, Outline, OutlineWidth * key.Scale);
        TextPainter.Shared.Paint(canvas, _block, key, VerticalAlign, _painted.Color);
    }

    internal override void Draw(DrawContext context, Rect rect)
    {
        if (Text.Length == 0 || !context.IsVisible(rect))
            return;

        Arrange(rect.Size);

        // Opacity is left to the tint, so that fading does not paint the text again.
        var look = (VerticalAlign, Color with { A = 1 }, Outline, OutlineWidth);
        _version += look == _painted ? 0 : 1;
        _painted = look;
        context.Add(this, rect, context.Shade(Color.White with { A = Color.A }));
    }

    /// <summary>Where a caret before a character of a one-line text stands, in the label's own space.</summary>
    internal float CaretX(int index)
    {
        var rect = RectTransform.Rect;
        var block = Arrange(rect.Size);
        var x = rect.Min.X + (rect.Width - block.Size.X) * (int)Align / 2;
        foreach (var glyph in block.Glyphs)
            x += glyph.Index < index ? glyph.Advance * block.Scale : 0;
        return x;
    }

    private void Shape()
    {
        var wanted = (Text, Style: new TextStyle(FontSize, IsBold, Align) { IsStruck = IsStruck }, IsRich);
        if (_shaped == wanted)
            return;
        (_shaped, _arranged, _naturalWidth, _measured) = (wanted, null, null, null);
        TextShaper.Shared.Shape(Text, wanted.Style, IsRich, Object.Scene.Runtime.Sprites, _block.Glyphs);
    }

    private Vector2 Measure(float width)
    {
        _arranged = null;
        _block.Arrange(new Vector2(width, float.PositiveInfinity), Wraps, minScale: 1);
        return _block.Size;
    }

    private TextBlock Arrange(Vector2 room)
    {
        Shape();
        var wanted = (room, Wraps, MinScale: Math.Min(MinFontSize / FontSize, 1));
        if (_arranged == wanted)
            return _block;

        _arranged = wanted;
        _version++;
        _block.Arrange(room, Wraps, wanted.MinScale);
        return _block;
    }
}
