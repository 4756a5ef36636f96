using System.Text.Json.Serialization;
using Ecs.Quest;

namespace Ecs.Save;

/// <summary>The saved progress of every quest.</summary>
public sealed class QuestSaveData
{
    [JsonRequired] public List<QuestSave> Quests = [];
}

/// <summary>One quest's progress.</summary>
public struct QuestSave()
{
    [JsonRequired] public QuestId Id;
    [JsonRequired] public List<QuestConditionSave> Conditions = [];
    [JsonRequired] public bool IsRewardReceived;
}

/// <summary>How far one condition of a quest has come.</summary>
public readonly record struct QuestConditionSave(
    [property: JsonRequired] string Key,
    [property: JsonRequired] int CurrentValue,
    [property: JsonRequired] int RequiredValue);
