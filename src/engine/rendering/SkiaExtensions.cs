using SkiaSharp;

namespace Threescore.Engine;

/// <summary>Conversions from the engine's types to the drawing library's.</summary>
internal static class SkiaExtensions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
