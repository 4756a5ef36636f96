using System.Text.Json.Serialization;
using Ecs.Game;
using Ecs.Work;

namespace Ecs.Save;

/// <summary>The saved state of every card.</summary>
public sealed class CardSaveData
{
    [JsonRequired] public List<CardSave> Cards = [];
}

/// <summary>One card's state. A card without an end time has the minimum date here, one without time left has -1.</summary>
public readonly record struct CardSave(
    [property: JsonRequired] CardId CardId,
    [property: JsonRequired] DateTime EndTime,
    [property: JsonRequired, JsonConverter(typeof(SaveJson.EnumNumber<ECardState>))] ECardState State,
    [property: JsonRequired] bool IsCooldown,
    [property: JsonRequired] int TimeLeft,
    [property: JsonRequired] bool IsLearned);
