namespace Threescore.Engine;

/// <summary>A host's pixels: rows from the top, four bytes a pixel in the order blue, green, red, alpha.</summary>
public readonly record struct PixelBuffer(nint Pixels, int Width, int Height, int RowBytes)
{
    internal unsafe Span<uint> Row(int y) => new((byte*)Pixels + (long)y * RowBytes, Width);
}
