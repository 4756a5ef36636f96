namespace Ecs.Common;

/// <summary>Real time, which the game's speed and pauses do not touch.</summary>
public interface IClock
{
    /// <summary>Seconds since the application started.</summary>
    float Time { get; }

    /// <summary>Whole seconds since 1 January 1970 UTC.</summary>
    long Timestamp { get; }
}

/// <summary>Real time as the host tells it.</summary>
public sealed class Clock(FrameClock clock) : IClock
{
    public float Time => (float)clock.Realtime;

    public long Timestamp => clock.UtcNow.ToUnixTimeSeconds();
}
