/*
 * Copies a database entry into a new entity, then passes it to each builder that accepts it.
 */
namespace Ecs.Quest;

/// <summary>Makes the entity of a quest, and lets the builders add to it.</summary>
public sealed class QuestFactory(QuestContext quests, IReadOnlyList<IQuestBuilder> builders, IQuestDatabase database)
{
    public void Create(QuestId id)
    {
        var entry = database.Get(id);
        var quest = quests.CreateEntity();
        // Has to be there before the builders run: QuestConditionsBuilder refuses a quest without
        // an id.
        quest.AddQuestId(id);
        quest.AddIcon(entry.Icon);
        quest.AddReward(entry.Reward);
        quest.AddLocalizationKey(entry.Localization);
        quest.AddTargetCardId(entry.Card);
        quest.AddCardType(entry.CardType);

        foreach (var builder in builders)
        {
            if (builder.Apply(quest))
                builder.Build(quest, entry);
        }
    }
}
