/*
 * Makes each condition an entity of its own, tied to the quest only by the owner id.
 */
namespace Ecs.Quest.Builders;

/// <summary>Makes a quest's conditions. A count starts from where its statistic stands now.</summary>
public sealed class QuestConditionsBuilder(QuestContext quests, IStatistics statistics) : IQuestBuilder
{
    public bool Apply(QuestEntity quest) => quest.HasQuestId;

    public void Build(QuestEntity quest, QuestEntry entry)
    {
        foreach (var (key, target, type) in entry.Conditions)
        {
            var current = type.Read(statistics.GetEntry(key));
            var condition = quests.CreateEntity();
            condition.AddQuestOwner(quest.QuestId.Value);
            condition.AddKey(key);
            condition.AddCurrentValue(current);
            condition.AddConditionType(type);
            // With 12 counted so far and a target of 5, a count is met at 17. A total keeps its
            // target as written, so it may be met from the start.
            condition.AddRequiredValue(type == EConditionValueType.Count ? current + target : target);
        }
    }
}
