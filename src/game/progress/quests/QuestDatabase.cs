using Torvane.Extensions;

namespace Ecs.Quest;

/// <summary>The quests, by id.</summary>
public interface IQuestDatabase : IDatabase<QuestId, QuestEntry>;

/// <summary>The quests of the content, in its order.</summary>
public sealed class QuestDatabase(QuestsDatabaseAsset asset) : ADatabase<QuestId, QuestEntry>(asset.All, entry => entry.Id), IQuestDatabase;
