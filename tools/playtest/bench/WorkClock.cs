using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Threescore.Playtest;

/// <summary>The time that this thread has worked, so that a busy machine spoils no figure. Outside Linux, the time gone by.</summary>
internal static class WorkClock
{
    private const int ThreadProcessorTime = 3;

    public static double Milliseconds =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadProcessorTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public static double Measure(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
