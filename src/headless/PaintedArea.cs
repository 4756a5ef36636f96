using System.Numerics;
using System.Runtime.CompilerServices;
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

            var transform = image.RectTransform;
            var rect = image.SpriteRect(transform.Rect);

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
        // A pixel with any paint counts whole.
        var size = new Vector2(MathF.Ceiling(sprite.Size.X), MathF.Ceiling(sprite.Size.Y));
        var painted = sprite.PaintedPixels((int)size.X, (int)size.Y);
        return new(painted.IsEmpty ? null : (new Vector2(painted.Left, painted.Top) / size, new Vector2(painted.Right, painted.Bottom) / size));
    }
}
