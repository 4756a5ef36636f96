namespace Threescore.Engine;

/// <summary>Where and how a graphic was last drawn, at most one command of one cache's.</summary>
internal struct DrawMemo
{
    public RasterCache? Cache;
    public DrawPlace Place;
    public int Version;
    public DrawCommand? Command;
    public RasterCache.Entry? Entry;
}

/// <summary>All that a graphic's command depends on besides the graphic's own object.</summary>
internal readonly record struct DrawPlace(Rect Rect, Matrix3x2 ToWorld, Rect Clip, Vector4 Tint, float Sink, float Scale, PixelRect Area);
