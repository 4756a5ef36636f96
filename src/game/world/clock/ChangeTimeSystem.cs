namespace Ecs.Shared;

/// <summary>Raises the day and month counters as the date passes them.</summary>
public sealed class ChangeTimeSystem(DateUpdates updates) : ADateSystem(updates)
{
    private const int SecondsPerDay = 86400;

    protected override bool Filter(SharedEntity player) => player.HasGameTime && player.HasLastDay && player.HasLastMonth;

    protected override void OnDateSet(SharedEntity player)
    {
        var date = player.GameTime.Value;
        var seconds = player.GameTime.ToSeconds;

        var day = (int)(seconds / SecondsPerDay);
        if (player.LastDay.Value < day)
            player.ReplaceLastDay(day);

        var month = (int)(seconds / (DateTime.DaysInMonth(date.Year, date.Month) * SecondsPerDay));
        if (player.LastMonth.Value < month)
            player.ReplaceLastMonth(month);
    }
}
