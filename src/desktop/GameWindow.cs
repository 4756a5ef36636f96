using System.Numerics;

namespace Threescore.Desktop;

/// <summary>The portrait window and the picture in it. It owns SDL: make it first and dispose of it last.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Threescore";

    private const string IconSprite = "App.Icon";
    private const int IconPixels = 128;
    private const int PreferredHeight = 960;
    private const int LeastHeight = 320;
    private const int TitleBarAllowance = 48;
    private const int ResizeRestFrames = 8;
    private const SDL_PixelFormat FramePixels = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly Runtime _runtime;
    private readonly Renderer _renderer;

    // The picture is drawn straight into the window's own pixels where they are laid out as the renderer's. This one
    // of the game's own takes it where they are not, and holds the last size's picture while an edge is dragged.
    private SDL_Surface* _frame;
    private (int Width, int Height) _size;
    private (int Width, int Height) _drawnSize;
    private int _framesAtSize;
    private bool _isExposed = true;

    // Whether the window's pixels may no longer hold the frame last drawn into them.
    private bool _isLost = true;
    private bool _hasIcon;

    /// <param name="runtime">The engine, whose canvas the window shows.</param>
    /// <param name="saved">Where the window was last time; it is put there again if a screen still holds it.</param>
    public GameWindow(Runtime runtime, WindowPlacement? saved)
    {
        StartVideo();
        var height = FittingHeight();
        var restored = saved?.FittedTo(Screens());
        Handle = SDL_CreateWindow(
            Title, restored?.Width ?? WidthFor(height), restored?.Height ?? height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Handle == null)
            throw new HostException($"Cannot open a window ({SDL_GetError()}). Start the game from a graphical desktop.");

        SDL_SetWindowMinimumSize(Handle, WidthFor(LeastHeight), LeastHeight);
        X11Errors.Watch(Handle);
        if (restored is not null)
        {
            SDL_SetWindowPosition(Handle, restored.Left, restored.Top);
            SDL_SetWindowFullscreen(Handle, restored.IsFullscreen);
        }

        SDL_ShowWindow(Handle);
        _runtime = runtime;
        _renderer = new Renderer(runtime);
        Placement = restored ?? CurrentPlacement() with { IsFullscreen = false };
    }

    public SDL_Window* Handle { get; }

    /// <summary>Where the window last stood when it was not filling the screen, and whether it fills it now.</summary>
    public WindowPlacement Placement { get; private set; }

    /// <summary>Whether the window has been destroyed from outside, so that nothing may be asked of it any more.</summary>
    public bool IsGone { get; private set; }

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Fills the screen, or gives the screen back. The picture keeps its shape with bars beside it.</summary>
    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, !IsFullscreen);

    /// <summary>
    /// Notes where the window now stands. Its place and size count only while it is neither minimised nor filling the screen.
    /// </summary>
    public void NotePlacement()
    {
        if (IsGone || (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        Placement = IsFullscreen ? Placement with { IsFullscreen = true } : CurrentPlacement();
    }

    public void MarkGone() => IsGone = true;

    /// <summary>The canvas point under a position in the window, which on a dense screen is not counted in pixels.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return new Letterbox(width, height).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));
    }

    /// <summary>The system has lost the window's pixels, so the next frame must send them all.</summary>
    public void Expose() => _isExposed = true;

    /// <summary>The window's pixels have been made anew at another size, so the next frame must draw them all.</summary>
    public void Resize()
    {
        _isExposed = true;
        _isLost = true;
    }

    /// <summary>Draws and shows what has changed, if anything has, and tells whether anything was shown.</summary>
    public bool Present()
    {
        if (IsGone)
            return false;

        var surface = SDL_GetWindowSurface(Handle);
        if (surface == null || surface->w == 0 || surface->h == 0)
            return false;

        _framesAtSize = _size == (surface->w, surface->h) ? Math.Min(_framesAtSize + 1, ResizeRestFrames) : 0;
        _size = (surface->w, surface->h);
        var isResized = _drawnSize != _size;
        if (isResized && _drawnSize != default && _framesAtSize < ResizeRestFrames)
        {
            ShowStretched(surface);
            return true;
        }

        var isDirect = surface->format == FramePixels;
        var isNew = isResized || (isDirect ? _isLost || _frame != null : _frame == null);
        if (isNew)
        {
            SDL_DestroySurface(_frame);
            _frame = isDirect ? null : SDL_CreateSurface(surface->w, surface->h, FramePixels);
        }

        var hasChanged = _renderer.Render(PixelsOf(isDirect ? surface : _frame), force: isNew);
        _drawnSize = _size;
        _isLost = false;
        var isWhole = isResized || _isExposed;
        if (isWhole)
            Show(surface, [new SDL_Rect { w = surface->w, h = surface->h }]);
        else if (hasChanged)
            ShowDamage(surface);

        _isExposed = false;
        if (!_hasIcon)
            SetIcon();
        return hasChanged || isWhole;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_frame);
        if (!IsGone)
            SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static int WidthFor(int height) => height * 9 / 16;

    private static SDL_Rect RectOf(PixelRect area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    private static PixelBuffer PixelsOf(SDL_Surface* surface) => new(surface->pixels, surface->w, surface->h, surface->pitch);

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "threescore");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot be reached without this folder, and its library would complain on the terminal at each attempt.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException("There is no display to open a window on. Start the game from a graphical desktop, or set DISPLAY.");

        // X takes the pixels as they are; a detour through OpenGL would only cost memory and time.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>The usable area of each screen, the main one first.</summary>
    private static List<(int Left, int Top, int Width, int Height)> Screens()
    {
        var screens = new List<(int, int, int, int)>();
        var primary = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        if (displays is null)
            return screens;

        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                screens.Insert(displays[i] == primary ? 0 : screens.Count, (usable.x, usable.y, usable.w, usable.h));
        }

        return screens;
    }

    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        var height = PreferredHeight * scale;
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, Math.Min(usable.h - TitleBarAllowance * scale, usable.w * 16 / 9));

        // Sixteen rows to nine columns exactly, so that no letterbox shows.
        return Math.Max((int)height / 16 * 16, LeastHeight);
    }

    private WindowPlacement CurrentPlacement()
    {
        int left, top, width, height;
        SDL_GetWindowPosition(Handle, &left, &top);
        SDL_GetWindowSize(Handle, &width, &height);
        return new WindowPlacement(left, top, width, height, IsFullscreen);
    }

    private void ShowDamage(SDL_Surface* surface)
    {
        var damage = _renderer.Damage;
        Span<SDL_Rect> areas = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < areas.Length; i++)
            areas[i] = RectOf(damage[i]);
        Show(surface, areas);
    }

    // Sent to the display in one call: each call waits for the display to take it.
    private void Show(SDL_Surface* surface, ReadOnlySpan<SDL_Rect> areas)
    {
        // Drawn straight into the window's pixels, there is nothing to copy.
        if (_frame != null)
        {
            foreach (var area in areas)
            {
                var (from, to) = (area, area);
                SDL_BlitSurface(_frame, &from, surface, &to);
            }
        }

        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(Handle, first, areas.Length);
    }

    /// <summary>Painting all the art anew at each size that a dragged edge passes through would make the drag stutter.</summary>
    private void ShowStretched(SDL_Surface* surface)
    {
        // The window's pixels at the last size went with the resize, so the picture at that size is drawn anew aside.
        var isNew = _frame == null;
        if (isNew)
            _frame = SDL_CreateSurface(_drawnSize.Width, _drawnSize.Height, FramePixels);
        _renderer.Render(PixelsOf(_frame), force: isNew);
        var from = RectOf(new Letterbox(_frame->w, _frame->h).Area);
        var to = RectOf(new Letterbox(surface->w, surface->h).Area);
        SDL_FillSurfaceRect(surface, null, 0);
        SDL_BlitSurfaceScaled(_frame, &from, surface, &to, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_UpdateWindowSurface(Handle);
        Resize();
    }

    private void SetIcon()
    {
        _hasIcon = true;
        if (_runtime.Sprites.Find(IconSprite) is not { } sprite)
            return;

        var icon = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        sprite.CopyTo(PixelsOf(icon));
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
