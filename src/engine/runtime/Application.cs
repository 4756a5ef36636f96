namespace Threescore.Engine;

/// <summary>The application's life cycle: what the host reports and what the game asks of the host.</summary>
public sealed class Application
{
    private int _pauses;

    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;
    public event Action? Quitting;


    public bool IsPaused => _pauses > 0;
    public bool HasFocus { get; private set; } = true;

    /// <summary>Once set, the host ends its loop.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>In pixels, as last drawn.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.Size;

    /// <summary>The pixels that no notch or system bar covers, y up; none when that is all of them.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>Set by the host, which knows how to open an address, and answers whether it could.</summary>
    public Func<string, bool>? AddressOpener { get; set; }

    public int TargetFrameRate { get; set; } = 30;
    public bool KeepsScreenAwake { get; set; }

    /// <summary>Pauses until the matching <see cref="Resume"/>. Pauses nest: a window can be minimised during an advert.</summary>
    public void Pause()
    {
        if (++_pauses == 1)
            Raise(PauseChanged, true);
    }

    public void Resume()
    {
        if (_pauses > 0 && --_pauses == 0)
            Raise(PauseChanged, false);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Raise(FocusChanged, hasFocus);
    }

    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Log.Guard(Quitting, static quitting => quitting?.Invoke());
    }

    /// <returns>False when the host has no way to open the address, or its way failed.</returns>
    public bool OpenAddress(string address) => AddressOpener?.Invoke(address) ?? false;

    private static void Raise(Action<bool>? handlers, bool value) =>
        Log.Guard((handlers, value), static call => call.handlers?.Invoke(call.value));
}
