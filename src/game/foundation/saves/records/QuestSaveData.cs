using Ecs.Quest;

namespace Ecs.Save;

/// <summary>The saved progress of every quest.</summary>
public sealed class QuestSaveData
{
    public List<QuestSave> Quests = [];
}

/// <summary>One quest's progress.</summary>
public struct QuestSave()
{
    public QuestId Id;
    public List<QuestConditionSave> Conditions = [];
    public bool IsRewardReceived;
}

/// <summary>How far one condition of a quest has come.</summary>
public readonly record struct QuestConditionSave(string Key, int CurrentValue, int RequiredValue);
