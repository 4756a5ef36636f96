using SkiaSharp;

namespace Threescore.Engine;

/// <summary>One picture of a source: its size in pixels, the pixels per canvas unit, and a variant of the source's choice.</summary>
internal readonly record struct RasterKey(IRasterSource Source, int Width, int Height, float Scale, int Variant)
{
    public PixelRect Area => new(0, 0, Width, Height);
}

/// <summary>Something that is painted once at a pixel size and copied afterwards.</summary>
internal interface IRasterSource
{
    /// <summary>Changes whenever the same key would give another picture.</summary>
    int Version { get; }

    /// <summary>Whether painting may happen on another thread than the main loop's, as it changes and shares nothing.</summary>
    bool IsPaintedAnywhere => false;

    /// <summary>The pixels that painting may touch; text reaches beyond its rectangle.</summary>
    PixelRect GetArea(in RasterKey key) => key.Area;

    /// <summary>Paints in pixels, with the origin at the rectangle's top left corner and y down.</summary>
    void Paint(SKCanvas canvas, in RasterKey key);
}
