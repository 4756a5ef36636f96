/*
 * Keeps only the count of seconds and derives each unit on demand, by integer division except for
 * the fractional Months.
 */
namespace Ecs.Common;

/// <summary>A span of whole seconds, split into months of 30 days, days, hours, minutes and seconds.</summary>
public readonly record struct TimeEntry(int TotalSeconds)
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int Month = 30 * Day;

    public float Months => TotalSeconds / (float)Month;
    public int TotalDays => TotalSeconds / Day;
    /// <summary>
    /// The remainder drops full months first: 2,700,000 seconds are 31 days in all, which leaves 1
    /// here.
    /// </summary>
    public int Days => TotalSeconds % Month / Day;
    public int TotalHours => TotalSeconds / Hour;
    public int Hours => TotalSeconds % Day / Hour;
    public int TotalMinutes => TotalSeconds / Minute;
    public int Minutes => TotalSeconds % Hour / Minute;
    public int Seconds => TotalSeconds % Minute;

    public static TimeEntry Of(TimeSpan span) => new((int)span.TotalSeconds);

    /// <summary>
    /// Hours are not wrapped at a day: 90061 seconds give 25:01:01, while 61 give 01:01.
    /// </summary>
    public override string ToString() => TotalHours > 0 ? $"{TotalHours:00}:{Minutes:00}:{Seconds:00}" : $"{Minutes:00}:{Seconds:00}";
}
