using Ecs.Game;
using Ecs.Trade;

namespace Ecs.Quest;

/// <summary>The quests, in the order they are offered.</summary>
public sealed class QuestsDatabaseAsset
{
    public List<QuestEntry> All { get; init; } = [];
}

/// <summary>A task with a reward.</summary>
public readonly record struct QuestEntry
{
    public required QuestId Id { get; init; }
    public required string Icon { get; init; }
    public required List<QuestConditionEntry> Conditions { get; init; }

    /// <summary>The key of the quest's text, whose argument is the name of <see cref="Card"/>.</summary>
    public required string Localization { get; init; }

    public required ProductId Reward { get; init; }
    public required CardId Card { get; init; }

    /// <summary>The cards that a tap on the unfinished quest leads to.</summary>
    public required ECardType CardType { get; init; }
}

/// <summary>A target for one statistic: its total of all time, or how many more times it is counted.</summary>
public readonly record struct QuestConditionEntry(string Key, int Value, EConditionValueType Type);
