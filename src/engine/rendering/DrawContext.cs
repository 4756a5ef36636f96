namespace Threescore.Engine;

/// <summary>Turns what graphics want drawn into draw commands, choosing the pixel size of each raster.</summary>
internal sealed class DrawContext(RasterCache cache)
{
    private const int MaxRasterSide = 8192;

    private Letterbox _letterbox;
    private Matrix3x2 _toPixels;
    private PixelRect _clip;
    private Vector4 _tint;
    private bool _isAhead;
    private RasterCache.Entry? _used;

    public List<DrawCommand> Commands { get; set; } = [];

    /// <summary>Draws even a graphic that is as it was, and throws if it then draws otherwise: for tests.</summary>
    public bool ChecksMemos { get; set; }

    public void Draw(in PlacedObject placed, Graphic graphic, Letterbox letterbox)
    {
        var place = new DrawPlace(placed.Rect, placed.ToWorld, placed.Clip, placed.Tint, placed.Sink, letterbox.Scale, letterbox.Area);
        ref var memo = ref graphic.Memo;
        var isAsBefore = memo.Cache == cache && memo.Place == place && memo.Version == graphic.Object.DrawnVersion
            && (memo.Entry is null || cache.Touch(memo.Entry));
        if (isAsBefore && !ChecksMemos)
        {
            if (memo.Command is { } command)
                Commands.Add(command);
            return;
        }

        var (count, remembered) = (Commands.Count, memo.Command);
        _letterbox = letterbox;
        _toPixels = placed.ToWorld * Matrix3x2.CreateTranslation(0, -placed.Sink) * letterbox.CanvasToPixels;
        _clip = PixelRect.Nearest(placed.Clip.Transform(letterbox.CanvasToPixels)).Intersect(letterbox.Area);
        _tint = placed.Tint;
        _used = null;
        if (!placed.Rect.IsEmpty && _tint.W > 0 && graphic.Color.A > 0)
            graphic.Draw(this, placed.Rect);

        var drawn = Commands.Count - count;
        DrawCommand? made = drawn == 1 ? Commands[^1] : null;
        if (isAsBefore && made != remembered)
            throw new InvalidOperationException($"\"{graphic.Object.Name}\" drew otherwise although nothing was marked as changed.");

        // The version is read after drawing, which may itself have asked for a repaint.
        memo = new DrawMemo { Cache = cache, Place = place, Version = drawn <= 1 ? graphic.Object.DrawnVersion : -1, Command = made, Entry = _used };
    }

    /// <summary>
    /// Starts painting what an image would draw with a sprite where it now lies, or shifted by a distance on the canvas,
    /// adding no command. What would lie off the screen is not painted.
    /// </summary>
    public void PaintAhead(Image image, Sprite sprite, Vector2 shift, Letterbox letterbox)
    {
        var transform = (RectTransform)image.Transform;
        _letterbox = letterbox;
        _toPixels = transform.ToWorldMatrix * Matrix3x2.CreateTranslation(shift) * letterbox.CanvasToPixels;
        _clip = letterbox.Area;
        _tint = Vector4.One;
        _isAhead = true;
        image.Draw(this, transform.Rect, sprite);
        _isAhead = false;
    }

    /// <summary>Keeps what the present graphic draws within a rectangle of its own space.</summary>
    public void Clip(Rect rect) => _clip = _clip.Intersect(PixelRect.Nearest(rect.Transform(_toPixels)));

    public bool IsVisible(Rect rect) => !PixelRect.Nearest(rect.Transform(_toPixels)).Intersect(_clip).IsEmpty;

    public Tint Shade(Color color) => Tint.Even(Inherit(color));

    public Tint Shade(ReadOnlySpan<UiVertex> quad) => new(
        Tint.Pack(Inherit(quad[0].Color)), Tint.Pack(Inherit(quad[1].Color)),
        Tint.Pack(Inherit(quad[2].Color)), Tint.Pack(Inherit(quad[3].Color)));

    /// <summary>Draws a source over a rectangle of the graphic's own space, or fills the rectangle when there is no source.</summary>
    public void Add(IRasterSource? source, Rect rect, Tint tint, int variant = 0)
    {
        var onScreen = PixelRect.Nearest(rect.Transform(_toPixels));
        if ((tint.IsInvisible && !_isAhead) || onScreen.Intersect(_clip).IsEmpty)
            return;

        // A zoom is rasterised in quarter steps only: a pulsing picture must not be painted anew in every frame.
        var zoom = Math.Max(_toPixels.X.Length(), _toPixels.Y.Length()) / _letterbox.Scale;
        var scale = _letterbox.Scale * Math.Max(MathF.Round(zoom * 4), 1) / 4;
        var isAligned = (_toPixels.X - new Vector2(scale, 0)).Length() + (_toPixels.Y + new Vector2(0, scale)).Length() < 1e-4f;
        var (width, height) = source is null && isAligned
            ? (onScreen.Width, onScreen.Height)
            : (Side(rect.Width * scale), Side(rect.Height * scale));

        var size = new Vector2(width, height);
        var placement = isAligned
            ? Matrix3x2.CreateTranslation(onScreen.Left, onScreen.Top)
            : new Matrix3x2(rect.Width / width, 0, 0, -rect.Height / height, rect.Min.X, rect.Max.Y) * _toPixels;
        if (_isAhead)
        {
            if (source is not null)
                cache.Prefetch(new RasterKey(source, width, height, scale, variant));
            return;
        }

        _used = source is null ? null : cache.Get(new RasterKey(source, width, height, scale, variant));
        var raster = _used?.Raster;
        var painted = raster?.Bounds.ToRect() ?? new Rect(Vector2.Zero, size);
        if (painted.IsEmpty)
            return;

        var soft = isAligned ? default : new Insets(-1, -1, -1, -1);
        var bounds = PixelRect.Nearest(painted.Shrink(soft).Transform(placement)).Intersect(_clip);
        if (!bounds.IsEmpty)
            Commands.Add(new DrawCommand(raster, size, placement, tint, bounds));
    }

    private static int Side(float pixels) => Math.Clamp(PixelRect.Snap(pixels), 1, MaxRasterSide);

    private Vector4 Inherit(Color color) => new Vector4(color.R, color.G, color.B, color.A) * _tint;
}
