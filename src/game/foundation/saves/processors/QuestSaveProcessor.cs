/*
 * Builds one record at each save from the quest entities and the condition entities that each of
 * them owns.
 */
namespace Ecs.Save;

/// <summary>Saves every quest with its conditions.</summary>
public sealed class QuestSaveProcessor(ISaveFacade facade, IDataService data, QuestContext quests) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.Quests;

    private readonly Group<QuestEntity> _quests = quests.GetGroup(QuestMatcher.QuestId);

    /// <summary>
    /// Unlike the cards, an empty group is not skipped: with no quests an empty list is stored.
    /// </summary>
    public override void Save() => data.SetObject(SaveKey, new QuestSaveData { Quests = [.. _quests.Select(ToRecord)] });

    /// <summary>
    /// Conditions are separate entities, looked up by the owning quest's id.
    /// </summary>
    private QuestSave ToRecord(QuestEntity quest) => new()
    {
        Id = quest.QuestId.Value,
        IsRewardReceived = quest.IsRewardReceived,
        Conditions =
        [
            .. quests.GetEntitiesWithQuestOwner(quest.QuestId.Value)
                .Select(condition => new QuestConditionSave(condition.Key, condition.CurrentValue, condition.RequiredValue)),
        ],
    };
}
