namespace Ecs.Quest;

/// <summary>Marks a condition as met while its value reaches its target.</summary>
public sealed class QuestChangeCurrentValueSystem(QuestContext quests)
    : ReactiveSystem<QuestEntity>(quests, QuestMatcher.CurrentValue.Added())
{
    protected override bool Filter(QuestEntity condition) => condition.HasCurrentValue;

    protected override void Execute(List<QuestEntity> entities)
    {
        foreach (var condition in entities)
            condition.IsComplete = condition.CurrentValue.Value >= condition.RequiredValue.Value;
    }
}
