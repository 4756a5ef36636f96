using System.Text.Json.Serialization;
using Ecs.Game;
using Ecs.Work;

namespace Ecs.Save;

/// <summary>The saved state of every card.</summary>
public sealed class CardSaveData
{
    public List<CardSave> Cards = [];
}

/// <summary>One card's state. A card without an end time has the minimum date here, one without time left has -1.</summary>
public readonly record struct CardSave(
    CardId CardId,
    DateTime EndTime,
    [property: JsonConverter(typeof(JsonNumberEnumConverter<ECardState>))] ECardState State,
    bool IsCooldown,
    int TimeLeft,
    bool IsLearned);
