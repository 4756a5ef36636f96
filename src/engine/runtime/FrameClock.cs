namespace Threescore.Engine;

/// <summary>The engine's times: this frame's duration, real time since the start and the calendar.</summary>
public sealed class FrameClock(TimeProvider time)
{
    /// <summary>The longest a frame may count, in seconds, so that a stall does not run the game far ahead.</summary>
    public const float MaxDeltaTime = 0.25f;

    public const float FixedDeltaTime = 0.02f;

    private readonly long _startedAt = time.GetTimestamp();
    private float _fixedBacklog;

    public long FrameCount { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>This frame's duration in seconds, multiplied by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since the start; they pass while the application is paused too.</summary>
    public double Realtime => time.GetElapsedTime(_startedAt).TotalSeconds;

    /// <summary>The local date and time with its offset.</summary>
    public DateTimeOffset Now => time.GetLocalNow();

    public DateTimeOffset UtcNow => time.GetUtcNow();

    public TimeZoneInfo LocalZone => time.LocalTimeZone;

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        _fixedBacklog += DeltaTime;
    }

    internal bool TakeFixedStep()
    {
        if (_fixedBacklog < FixedDeltaTime)
            return false;
        _fixedBacklog -= FixedDeltaTime;
        return true;
    }
}
