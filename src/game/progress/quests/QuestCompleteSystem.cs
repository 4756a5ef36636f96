namespace Ecs.Quest;

/// <summary>Sees every quest that completes. Completing has no effect of its own: the reward waits to be claimed.</summary>
public sealed class QuestCompleteSystem(QuestContext quests) : ReactiveSystem<QuestEntity>(quests, QuestMatcher.Complete.Added())
{
    protected override bool Filter(QuestEntity quest) => quest.HasQuestId;

    protected override void Execute(List<QuestEntity> entities) { }
}
