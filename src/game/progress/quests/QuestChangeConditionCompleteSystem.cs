/*
 * Reacts to a condition's complete flag, finds the quest through its owner id and tests all the
 * conditions of that quest.
 */
namespace Ecs.Quest;

/// <summary>Completes a quest, for good, when the last of its conditions is met.</summary>
public sealed class QuestChangeConditionCompleteSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests, QuestMatcher.Complete.Added())
{
    protected override bool Filter(QuestEntity condition) => condition.HasQuestOwner;

    protected override void Execute(List<QuestEntity> entities)
    {
        foreach (var condition in entities)
        {
            var id = condition.QuestOwner.Value;
            // Without the skip, a newly met condition could undo a complete quest whose other
            // condition has since fallen back.
            if (quests.GetEntityWithQuestId(id) is { IsComplete: false } quest)
                quest.IsComplete = quests.GetEntitiesWithQuestOwner(id).All(other => other.IsComplete);
        }
    }
}
