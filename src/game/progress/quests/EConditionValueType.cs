namespace Ecs.Quest;

/// <summary>How a quest's condition reads its statistic.</summary>
public enum EConditionValueType
{
    /// <summary>The sum over all lives.</summary>
    Total,

    /// <summary>The number of increments since the quest was created.</summary>
    Count,
}
