using System.Runtime.InteropServices;
using SkiaSharp;

namespace Threescore.Engine;

/// <summary>Draws the canvas into a host's pixels, touching only what changed since the frame before.</summary>
public sealed class Renderer : IDisposable
{
    private const long MinCacheBytes = 16 << 20;
    // A dozen screens keep the main screen's figures through a round of the other screens, so that coming back costs no
    // frame. At a large window that would be more than the game may keep; there, repainting what comes back wins.
    private const long MaxCacheBytes = 24 << 20;
    private const int CachedScreens = 12;

    private readonly Runtime _runtime;
    private readonly RasterCache _cache = new();
    private readonly Compositor _compositor = new();
    private readonly DamageList _damage = new();
    private readonly DrawContext _context;
    private List<DrawCommand> _previous = [];
    private PixelBuffer _target;
    private long _drawnVersion = -1;

    public Renderer(Runtime runtime)
    {
        _runtime = runtime;
        _context = new DrawContext(_cache);
    }

    /// <summary>The areas that the last <see cref="Render"/> drew.</summary>
    public IReadOnlyList<PixelRect> Damage => _damage.Areas;

    internal long CachedBytes => _cache.Bytes;

    /// <summary>
    /// Lays the canvas out even in a frame in which nothing was seen to change, and all of it anew besides what was
    /// kept of the last layout; draws each graphic anew even where it is as it was; and throws where either gives
    /// anything else: for tests, which so find a change that is not noticed.
    /// </summary>
    public bool ChecksQuietFrames
    {
        get => _context.ChecksMemos;
        set => _context.ChecksMemos = value;
    }

    /// <summary>
    /// Whether anything that may alter the canvas changed before the last <see cref="Render"/>; false where the canvas stood
    /// still, even if it was drawn whole all the same.
    /// </summary>
    public bool HadChanges { get; private set; } = true;

    /// <summary>Milliseconds in all that drawing has waited for pictures that were still being painted ahead.</summary>
    public double WaitedMs => _cache.WaitedMs;

    /// <summary>The pictures that the last <see cref="Render"/> painted, or waited for, on this thread.</summary>
    public IReadOnlyList<PaintedPicture> Painted => _cache.Painted;

    /// <summary>Brings the target, which must still hold the last frame, up to date. False when nothing visible changed.</summary>
    public bool Render(PixelBuffer target, bool force = false)
    {
        _cache.Painted.Clear();
        var letterbox = new Letterbox(target.Width, target.Height);
        var isWhole = force || target != _target;
        var version = _runtime.Stage.Version;
        HadChanges = version != _drawnVersion;
        var isQuiet = !isWhole && !HadChanges;
        _runtime.Application.ScreenSize = new Vector2(target.Width, target.Height);
        _damage.Areas.Clear();
        if (!isQuiet || ChecksQuietFrames)
            Place(letterbox);

        PaintAhead(letterbox);
        var commands = CollectionsMarshal.AsSpan(_context.Commands);
        if (isWhole)
            _damage.Areas.Add(new PixelRect(0, 0, target.Width, target.Height));
        else if (!isQuiet || ChecksQuietFrames)
            _damage.AddChanges(CollectionsMarshal.AsSpan(_previous), commands);

        if (isQuiet && _damage.Areas.Count > 0)
            throw new InvalidOperationException($"A change to {_damage.Areas[0]} was drawn although nothing was marked as changed.");

        _target = target;
        _drawnVersion = version;
        foreach (var area in _damage.Areas)
            _compositor.Draw(commands, area, _target);
        _cache.EndFrame(Math.Clamp((long)letterbox.Area.Width * letterbox.Area.Height * sizeof(uint) * CachedScreens, MinCacheBytes, MaxCacheBytes), isDrawn: !isQuiet);
        return _damage.Areas.Count > 0;
    }

    public void SavePng(Stream stream, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Render(new PixelBuffer(bitmap.GetPixels(), width, height, bitmap.RowBytes), force: true);
        _target = default;
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => _cache.Dispose();

    private void Place(Letterbox letterbox)
    {
        (_previous, _context.Commands) = (_context.Commands, _previous);
        _context.Commands.Clear();
        foreach (ref readonly var placed in _runtime.Stage.Place(checksKept: ChecksQuietFrames))
        {
            if (placed.Graphic is { } graphic)
                _context.Draw(placed, graphic, letterbox);
        }
    }

    private void PaintAhead(Letterbox letterbox)
    {
        foreach (var (image, sprite, shift) in _runtime.Stage.Wanted)
        {
            if (!image.IsDestroyed)
                _context.PaintAhead(image, sprite, shift, letterbox);
        }

        _runtime.Stage.Wanted.Clear();
    }
}
