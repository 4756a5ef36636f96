namespace Threescore.Engine;

/// <summary>One picture on its way to the screen. Equal commands give equal pixels, which is how changes are found.</summary>
/// <param name="Raster">The picture, or none for a plain fill.</param>
/// <param name="Size">The picture's rectangle in its own pixels, over which the tint is spread.</param>
/// <param name="Placement">From the picture's pixels to the screen's.</param>
/// <param name="Bounds">The screen pixels that are touched, after clipping.</param>
internal readonly record struct DrawCommand(Raster? Raster, Vector2 Size, Matrix3x2 Placement, Tint Tint, PixelRect Bounds)
{
    /// <summary>Whether each pixel of the picture lands on one of the screen.</summary>
    public bool IsAligned => Placement is { M11: 1, M12: 0, M21: 0, M22: 1 };
}
