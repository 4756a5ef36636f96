namespace Ecs.Quest;

/// <summary>Adds one aspect to a new quest.</summary>
public interface IQuestBuilder
{
    /// <summary>Whether this builder has anything to add to the quest.</summary>
    bool Apply(QuestEntity quest);

    void Build(QuestEntity quest, QuestEntry entry);
}
