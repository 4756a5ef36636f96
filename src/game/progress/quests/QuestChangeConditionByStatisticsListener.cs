/*
 * Picks out the conditions whose key matches the changed statistic and replaces their current
 * value, which QuestChangeCurrentValueSystem then compares with the target.
 */
namespace Ecs.Quest;

/// <summary>Copies a statistic into the conditions that watch it, as it is counted.</summary>
public sealed class QuestChangeConditionByStatisticsListener(QuestContext quests) : IStatisticsListener
{
    private readonly Group<QuestEntity> _conditions = quests.GetGroup(QuestMatcher.AllOf(QuestMatcher.QuestOwner, QuestMatcher.Key));
    private readonly List<QuestEntity> _buffer = [];

    public void OnChange(string key, StatisticsEntry entry)
    {
        foreach (var condition in _conditions.GetEntities(_buffer))
        {
            if (condition.Key.Value == key)
                condition.ReplaceCurrentValue(condition.ConditionType.Value.Read(entry));
        }

        // The buffer is reused, and emptied so that it holds no entities between calls.
        _buffer.Clear();
    }
}
