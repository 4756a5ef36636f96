/*
 * Holds the record stored under SaveKeys.GlobalPlayer, which GlobalPlayerSaveProcessor fills. A
 * text that lacks a JsonRequired member fails to deserialize, so adding or renaming one makes
 * earlier texts unreadable. ClaimedDailyRewards has no such attribute and falls back to an empty
 * list.
 */
using System.Text.Json.Serialization;
using Ecs.Game;
using Ecs.Trade;

namespace Ecs.Save;

/// <summary>The saved world state that outlives a game scene.</summary>
public sealed class GlobalPlayerSaveData
{
    [JsonRequired] public long NextDaily;
    [JsonRequired] public Dictionary<ProductId, long> ProductsCooldownRealtime = [];
    [JsonRequired] public DateTime GameTime;
    [JsonRequired] public float GameRealtime;
    [JsonRequired] public int LastDay;
    [JsonRequired] public int LastMonth;
    [JsonRequired] public Dictionary<CardId, DateTime> CardsCooldown = [];
    /// <summary>
    /// Keyed by plain text and holding dates, where ProductsCooldownRealtime is keyed by ProductId
    /// and holds whole numbers.
    /// </summary>
    [JsonRequired] public Dictionary<string, DateTime> ProductsCooldown = [];
    /// <summary>
    /// The card type is the key, so there is at most one active card of each type.
    /// </summary>
    [JsonRequired] public Dictionary<ECardType, CardId> CurrentActiveCards = [];
    [JsonRequired] public Dictionary<ECardType, CardId> PreviousActiveCards = [];
    [JsonRequired] public Dictionary<CardId, float> CardExperience = [];
    [JsonRequired] public List<CardId> LearningCards = [];
    [JsonRequired] public string PlayerName = "";
    [JsonRequired] public bool IsDoubleIncome;
    [JsonRequired] public bool IsDoubleIncomeInfinity;
    [JsonRequired] public int DoubleIncomeTimeLeft;
    [JsonRequired] public bool IsSlowParameters;
    [JsonRequired] public bool IsSlowParametersInfinity;
    [JsonRequired] public int SlowParametersTimeLeft;
    [JsonRequired] public bool IsInfinityYears;
    [JsonRequired] public bool IsCloudSave;

    /// <summary>The ids of the daily rewards taken in the current run of the list.</summary>
    public List<string> ClaimedDailyRewards = [];
}
