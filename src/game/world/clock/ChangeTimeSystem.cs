namespace Ecs.Shared;

/// <summary>Raises the day and month counters as the date passes them.</summary>
/// <remarks>
/// Both count from midnight to midnight, and nothing else sets them while the game runs, so a date on the day already seen
/// leaves them as they are: the date is set every frame.
/// </remarks>
public sealed class ChangeTimeSystem(DateUpdates updates) : ADateSystem(updates)
{
    private const int SecondsPerDay = 86400;

    private SharedEntity? _clock;
    private DateTime _day;

    protected override bool Filter(SharedEntity player) => player.HasGameTime && player.HasLastDay && player.HasLastMonth;

    protected override void OnDateSet(SharedEntity player)
    {
        var date = player.GameTime.Value;
        if (player == _clock && date.Date == _day)
            return;

        (_clock, _day) = (player, date.Date);
        var seconds = player.GameTime.ToSeconds;

        var day = (int)(seconds / SecondsPerDay);
        if (player.LastDay.Value < day)
            player.ReplaceLastDay(day);

        var month = (int)(seconds / (DateTime.DaysInMonth(date.Year, date.Month) * SecondsPerDay));
        if (player.LastMonth.Value < month)
            player.ReplaceLastMonth(month);
    }
}
