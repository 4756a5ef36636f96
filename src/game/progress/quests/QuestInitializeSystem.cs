/*
 * Creates all the quests first, so that the saved values have entities to land on, matched by
 * quest id and then by condition key.
 */
using Ecs.Save;

namespace Ecs.Quest;

/// <summary>Makes every quest, then puts back what the save knows of them.</summary>
public sealed class QuestInitializeSystem(QuestFactory factory, IDataService data, IQuestDatabase database, QuestContext quests)
    : IInitializeHook
{
    public void Initialize()
    {
        foreach (var entry in database.Values)
            factory.Create(entry.Id);

        foreach (var saved in data.GetObject<QuestSaveData>(SaveKeys.Quests)?.Quests ?? [])
            Restore(saved);
    }

    private void Restore(QuestSave saved)
    {
        // A saved quest that the content lacks is passed over.
        if (quests.GetEntityWithQuestId(saved.Id) is not { } quest)
            return;

        quest.IsRewardReceived = saved.IsRewardReceived;
        foreach (var condition in quests.GetEntitiesWithQuestOwner(saved.Id))
        {
            if (saved.Conditions?.Find(candidate => candidate.Key == condition.Key.Value) is not { Key: not null } values)
                continue;

            condition.ReplaceCurrentValue(values.CurrentValue);
            // A count's target was fixed when it was first made: 5 + 3 gives 8, and must stay 8
            // though the statistic now stands at 7.
            condition.ReplaceRequiredValue(values.RequiredValue);
        }
    }
}
