namespace Threescore.Engine;

/// <summary>Something that is drawn in its object's rectangle; an object has at most one.</summary>
public abstract class Graphic : CanvasBehaviour
{
    public Color Color { get; set => SetDrawn(ref field, value); } = Color.White;

    /// <summary>Whether taps stop here instead of reaching what lies behind.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>What the graphic drew last, and from what, so that drawing it again as it was costs nothing.</summary>
    internal DrawMemo Memo;

    internal abstract void Draw(DrawContext context, Rect rect);
}
