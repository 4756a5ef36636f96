/*
 * Turns the game date into day and month counts, replacing a counter only when it rises, which is
 * what wakes the daily systems.
 */
namespace Ecs.Shared;

/// <summary>Raises the day and month counters as the date passes them.</summary>
public sealed class ChangeTimeSystem(SharedContextProvider shared)
    : ReactiveSystem<SharedEntity>(shared.Context, SharedMatcher.GameTime.Added())
{
    private const int SecondsPerDay = 86400;

    protected override bool Filter(SharedEntity player) => player.HasGameTime && player.HasLastDay && player.HasLastMonth;

    protected override void Execute(List<SharedEntity> entities)
    {
        foreach (var player in entities)
        {
            var date = player.GameTime.Value;
            var seconds = player.GameTime.ToSeconds;

            var day = (int)(seconds / SecondsPerDay);
            if (player.LastDay.Value < day)
                player.ReplaceLastDay(day);

            // Sixty days make 2 in a 30-day month but 1 in a 31-day one, and the check below keeps
            // the counter from falling back.
            var month = (int)(seconds / (DateTime.DaysInMonth(date.Year, date.Month) * SecondsPerDay));
            if (player.LastMonth.Value < month)
                player.ReplaceLastMonth(month);
        }
    }
}
