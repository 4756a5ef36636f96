namespace Threescore.Engine;

/// <summary>How a sprite is spread over a rectangle.</summary>
public enum EImageMode
{
    /// <summary>Sliced when the sprite has borders, otherwise fitted.</summary>
    Auto,

    /// <summary>As large as fits, keeping its proportions.</summary>
    Fit,

    /// <summary>As small as covers the rectangle, keeping its proportions; the rest is cut off.</summary>
    Cover,
    Stretch,
    Sliced,
    Tiled,

    /// <summary>No sprite: the rectangle is filled with the colour.</summary>
    Solid,
}

/// <summary>The side that a partly filled image grows from.</summary>
public enum EFillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Draws a sprite, multiplied by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => SetDrawn(ref field, value); }
    public EImageMode Mode { get; set => SetDrawn(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => SetDrawn(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    public EFillOrigin FillOrigin { get; set => SetDrawn(ref field, value); }

    /// <summary>
    /// Has the picture that this image would show with a sprite painted ahead, off the main thread, at the image's
    /// present size, so that showing it costs no frame. The image need not be active. What lies off the screen is not
    /// painted, unless a shift on the canvas, such as the way a window is to slide in, brings it onto the screen.
    /// </summary>
    public void Prepare(Sprite sprite, Vector2 shift = default)
    {
        var wanted = Object.Scene.Runtime.Stage.Wanted;
        if (!wanted.Contains((this, sprite, shift)))
            wanted.Add((this, sprite, shift));
    }

    /// <summary>
    /// Prepares the sprite of every image under an object, the object's own included: of those that show, or of all of
    /// them, for a part that will be switched on later.
    /// </summary>
    public static void PrepareAll(SceneObject root, bool alsoHidden = false, Vector2 shift = default)
    {
        foreach (var image in root.FindInChildren<Image>())
        {
            if ((alsoHidden || image.Object.IsActiveInHierarchy) && image.Sprite is { } sprite)
                image.Prepare(sprite, shift);
        }
    }

    internal override void Draw(DrawContext context, Rect rect) => Draw(context, rect, Sprite);

    /// <summary>
    /// Where the sprite is drawn in a rectangle of the image's: one kept in its proportions as large as fits, centred,
    /// and any other over the whole rectangle.
    /// </summary>
    public Rect SpriteRect(Rect rect) => SpriteRect(ModeOf(Sprite), Sprite, rect);

    internal void Draw(DrawContext context, Rect rect, Sprite? shown)
    {
        var mode = ModeOf(shown);
        var sprite = mode == EImageMode.Solid ? null : shown;
        if (sprite is null && mode != EImageMode.Solid)
            return;

        rect = SpriteRect(mode, sprite, rect);
        if (FillAmount < 1)
            context.Clip(rect.Shrink(Unfilled(rect.Size * (1 - FillAmount))));
        context.Add(sprite, rect, Shade(context, rect), (int)mode);
    }

    private EImageMode ModeOf(Sprite? shown) =>
        Mode != EImageMode.Auto ? Mode : shown?.Border == default(Insets) ? EImageMode.Fit : EImageMode.Sliced;

    private static Rect SpriteRect(EImageMode mode, Sprite? sprite, Rect rect)
    {
        if (mode != EImageMode.Fit || sprite is null)
            return rect;

        var size = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        return new Rect(rect.Center - size / 2, size);
    }

    private Insets Unfilled(Vector2 size) => FillOrigin switch
    {
        EFillOrigin.Left => new Insets(0, 0, size.X, 0),
        EFillOrigin.Right => new Insets(size.X, 0, 0, 0),
        EFillOrigin.Bottom => new Insets(0, size.Y, 0, 0),
        _ => new Insets(0, 0, 0, size.Y),
    };

    private Tint Shade(DrawContext context, Rect rect)
    {
        if (Object.Find<IMeshEffect>() is not { } effect)
            return context.Shade(Color);

        Span<UiVertex> quad =
        [
            new(new Vector2(rect.Min.X, rect.Max.Y), Color),
            new(rect.Max, Color),
            new(new Vector2(rect.Max.X, rect.Min.Y), Color),
            new(rect.Min, Color),
        ];
        effect.ModifyMesh(quad);
        return context.Shade(quad);
    }
}
