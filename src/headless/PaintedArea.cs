using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Threescore.Engine;

namespace Threescore.Headless;

/// <summary>
/// Where the pictures under an object lay paint on the canvas: the part of each sprite that is not transparent, placed
/// as the image draws it, rather than the image's whole rectangle, most of which a figure's parts leave empty.
/// </summary>
public static class PaintedArea
{
    // The painted part of each sprite, as shares of its width and height measured from its top left corner. Games run
    // side by side, and a sprite keeps its whole library alive, so the table holds its keys weakly.
    private static readonly ConditionalWeakTable<Sprite, StrongBox<(Vector2 From, Vector2 To)?>> Shares = [];

    /// <summary>The smallest rectangle of the canvas around the paint of the showing images under an object; empty when there is none.</summary>
    public static Rect Of(SceneObject root)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var image in root.FindInChildren<Image>())
        {
            if (!image.Object.IsActiveInHierarchy || image.Color.A <= 0 || image.Sprite is not { } sprite || SharesOf(sprite) is not var (from, to))
                continue;

            // An image that keeps its sprite's proportions draws it as large as fits, centred; the others fill their rectangle.
            var transform = image.RectTransform;
            var rect = transform.Rect;
            if (image.Mode == EImageMode.Fit || (image.Mode == EImageMode.Auto && sprite.Border == default(Insets)))
            {
                var fitted = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
                rect = new Rect(rect.Center - fitted / 2, fitted);
            }

            // The sprite's rows run downwards, the canvas's upwards.
            Span<Vector2> corners = [new(from.X, from.Y), new(to.X, from.Y), new(from.X, to.Y), new(to.X, to.Y)];
            foreach (var share in corners)
            {
                var point = transform.ToWorld(new Vector2(rect.Min.X + share.X * rect.Width, rect.Max.Y - share.Y * rect.Height));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return min.X <= max.X ? Rect.Between(min, max) : default;
    }

    private static (Vector2 From, Vector2 To)? SharesOf(Sprite sprite) => Shares.GetValue(sprite, Measure).Value;

    private static StrongBox<(Vector2 From, Vector2 To)?> Measure(Sprite sprite)
    {
        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        var pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        sprite.CopyTo(new PixelBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * sizeof(uint)));

        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x] >> 24 == 0)
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        // A pixel with any paint counts whole.
        return new(right < 0 ? null
            : (new Vector2(left / (float)width, top / (float)height), new Vector2((right + 1) / (float)width, (bottom + 1) / (float)height)));
    }
}
