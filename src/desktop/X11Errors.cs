using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Threescore.Desktop;

/// <summary>
/// Keeps an X error from ending the process there and then, as Xlib does by default. The one to expect comes of the
/// window being destroyed by another program: the game then ends as if it had been closed.
/// </summary>
internal static unsafe partial class X11Errors
{
    private const byte BadWindow = 3;

    private static ulong _window;

    /// <summary>Whether X has said that the game's window no longer exists.</summary>
    public static bool IsWindowLost { get; private set; }

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;

        _window = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ErrorCode == BadWindow && error->ResourceId == _window)
            IsWindowLost = true;
        else
            Log.Warning($"X refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}.");
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
