/*
 * Drains SDL's event queue once a frame, before the engine steps, and passes each event to a
 * window handler and an input handler that react to different types. Window events pause, resume
 * or quit the application and tell GameWindow what to redraw or remember; input events reach the
 * engine in canvas coordinates. After the queue is empty, the engine's current state is applied to
 * SDL, unless the window is gone.
 */
namespace Threescore.Desktop;

/// <summary>Carries the window's events to the engine, and the engine's wishes (cursor, typing, screen saver) back.</summary>
internal sealed unsafe class WindowEvents(Runtime runtime, GameWindow window) : IDisposable
{
    /// <summary>
    /// Needs SDL's video running, so the window must exist first, and must be freed before the
    /// window's Dispose quits SDL.
    /// </summary>
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;

    public bool IsMinimised { get; private set; }

    /// <summary>Handles the events that have come, and tells whether there were any.</summary>
    public bool Pump()
    {
        // Events that neither handler knows count too: the host passes this to the frame pacer,
        // which leaves its slow pace on any event.
        var hasAny = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            hasAny = true;
            HandleWindow(next.Type);
            HandleInput(next);
        }

        // Checked before the engine's wishes are applied, so that a window found lost here is not
        // asked for anything by FollowEngine.
        if (X11Errors.IsWindowLost && !window.IsGone)
            LoseWindow();
        FollowEngine();
        return hasAny;
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    /// <summary>
    /// Null for a key the engine has no name for, which drops the press; typed characters arrive
    /// separately as text input.
    /// </summary>
    private static EKey? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EKey.Delete,
        SDL_Keycode.SDLK_LEFT => EKey.Left,
        SDL_Keycode.SDLK_RIGHT => EKey.Right,
        SDL_Keycode.SDLK_HOME => EKey.Home,
        SDL_Keycode.SDLK_END => EKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EKey.Escape,
        SDL_Keycode.SDLK_SPACE => EKey.Space,
        _ => null,
    };

    // A key held down repeats only where it edits text: one long press of Space must not pause and resume.
    private static bool IsHeld(SDL_KeyboardEvent key, EKey name) => key.repeat && name is EKey.Escape or EKey.Space;

    /// <summary>
    /// Repeats are refused, or holding F11 would flip the window back and forth.
    /// </summary>
    private static bool IsFullscreenKey(SDL_KeyboardEvent key) =>
        !key.repeat && (key.key == SDL_Keycode.SDLK_F11
            || key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static bool IsPaste(SDL_KeyboardEvent key) =>
        (key.key == SDL_Keycode.SDLK_V && (key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0)
        || (key.key == SDL_Keycode.SDLK_INSERT && (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.Application.SetFocus(type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Minimising and hiding may both be reported for one change; the guard lets only the
            // first pause the application, and the case below resumes it once in the same way.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN when !IsMinimised:
                IsMinimised = true;
                runtime.Application.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN when IsMinimised:
                IsMinimised = false;
                runtime.Application.Resume();
                // No frame was presented while minimised, so the next one is sent whole even if
                // the picture has not changed.
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Resize();
                break;
            // Noted as it happens, because a window destroyed from outside can no longer be asked
            // at the end, and the last noted placement is then the one saved.
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NotePlacement();
                break;

            // Closed from outside rather than asked to close: the game ends as if asked, with nothing more sent to X.
            case SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                LoseWindow();
                break;
        }
    }

    private void LoseWindow()
    {
        Log.Info("The window was destroyed from outside.");
        // From here on GameWindow presents nothing, keeps its last placement and does not destroy
        // the handle a second time.
        window.MarkGone();
        runtime.Application.Quit();
    }

    private void HandleInput(SDL_Event next)
    {
        var input = runtime.Input;
        switch (next.Type)
        {
            // SDL gives positions in window units, which ToCanvas turns into pixels and then
            // canvas points: at a density of 2, x = 100 is pixel 200.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            // Stands before the general key case, so that the Alt+Enter that toggles the screen is
            // not also pressed as Enter.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenKey(next.key):
                window.ToggleFullscreen();
                break;
            // Outside a text field this does not match, and as neither V nor Insert has an engine
            // key, the press then does nothing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(next.key) && runtime.Input.IsTyping:
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key && !IsHeld(next.key, key):
                input.Press(key);
                break;
        }
    }

    /// <summary>
    /// Compares what the engine wants with what is set and calls SDL only on a difference, since
    /// this runs every frame.
    /// </summary>
    private void FollowEngine()
    {
        if (window.IsGone)
            return;

        // SDL sends text input events only while text input is started, so typing depends on this
        // switch.
        var isTyping = runtime.Input.IsTyping;
        if (isTyping != (bool)SDL_TextInputActive(window.Handle))
            _ = isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        // A minimised window lets the screen sleep even when the engine asks to keep it awake.
        var maySleep = IsMinimised || !runtime.Application.KeepsScreenAwake;
        if (maySleep != (bool)SDL_ScreenSaverEnabled())
            _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();

        if (_showsHand == runtime.Input.IsOverControl)
            return;
        // The two differ at this point, so flipping the flag makes it match the engine. It starts
        // false, in step with the default cursor.
        _showsHand = !_showsHand;
        SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
    }
}
