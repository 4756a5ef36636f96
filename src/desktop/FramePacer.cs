using System.Diagnostics;

namespace Threescore.Desktop;

/// <summary>
/// Sleeps between frames and measures them. Once some frames in a row have shown nothing new, the frames come less
/// often, until one shows something or the player does something, which wakes it at once.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Frames in a row that show nothing new, after which the pace slows.</summary>
    internal const int FramesToStill = StillFrames.FramesToStill;

    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly StillFrames _still = new();
    private TimeSpan _due;
    private TimeSpan _previous;

    /// <summary>Whether the last frames have shown nothing new.</summary>
    public bool IsStill => _still.IsStill;

    /// <summary>Notes whether the frame just run showed anything new or took any input.</summary>
    public void Note(bool hasChanged) => _still.Note(hasChanged);

    /// <summary>
    /// Waits until the next frame is due and returns the seconds since the previous one. While still, it is due at the
    /// slower rate, but input brings it as soon as the usual rate allows.
    /// </summary>
    public float WaitForFrame(int framesPerSecond, int stillFramesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up. Lost frames are not made up.
        var soonest = _due + Period(framesPerSecond);
        _due = IsStill ? _due + Period(Math.Min(stillFramesPerSecond, framesPerSecond)) : soonest;
        // Each sleep costs the processor a little, so a still frame waits for the event or its time in one.
        if (_due > soonest && WaitForEvent(_due))
            _due = soonest;
        SleepUntil(_due);
        if (_due < _time.Elapsed)
            _due = _time.Elapsed;

        var now = _time.Elapsed;
        var seconds = (float)(now - _previous).TotalSeconds;
        _previous = now;
        return seconds;
    }

    private static TimeSpan Period(int framesPerSecond) => TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));

    private void SleepUntil(TimeSpan time)
    {
        var left = time - _time.Elapsed;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }

    /// <summary>Whether an event came before the time; the event is left to be read.</summary>
    private unsafe bool WaitForEvent(TimeSpan time)
    {
        var milliseconds = (int)Math.Ceiling((time - _time.Elapsed).TotalMilliseconds);
        return milliseconds > 0 && SDL_WaitEventTimeout(null, milliseconds);
    }
}
