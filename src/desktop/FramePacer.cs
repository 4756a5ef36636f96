using System.Diagnostics;

namespace Threescore.Desktop;

/// <summary>Sleeps between frames and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _time = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _previous;

    /// <summary>Waits until the next frame is due and returns the seconds since the previous one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that oversleeping does not add up. Lost frames are not made up.
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        var left = _due - _time.Elapsed;
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        else
            _due -= left;

        var now = _time.Elapsed;
        var seconds = (float)(now - _previous).TotalSeconds;
        _previous = now;
        return seconds;
    }
}
