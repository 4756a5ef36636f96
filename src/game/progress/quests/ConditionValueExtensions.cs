namespace Ecs.Quest;

/// <summary>How a condition reads its statistic.</summary>
public static class ConditionValueExtensions
{
    public static int Read(this EConditionValueType type, StatisticsEntry entry) =>
        type == EConditionValueType.Count ? entry.Count : (int)entry.Total;
}
