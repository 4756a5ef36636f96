using Ecs.Game;
using Ecs.Trade;

namespace Ecs.Save;

/// <summary>The saved world state that outlives a game scene.</summary>
public sealed class GlobalPlayerSaveData
{
    public long NextDaily;
    public Dictionary<ProductId, long> ProductsCooldownRealtime = [];
    public DateTime GameTime;
    public float GameRealtime;
    public int LastDay;
    public int LastMonth;
    public Dictionary<CardId, DateTime> CardsCooldown = [];
    public Dictionary<string, DateTime> ProductsCooldown = [];
    public Dictionary<ECardType, CardId> CurrentActiveCards = [];
    public Dictionary<ECardType, CardId> PreviousActiveCards = [];
    public Dictionary<CardId, float> CardExperience = [];
    public List<CardId> LearningCards = [];
    public string PlayerName = "";
    public bool IsDoubleIncome;
    public bool IsDoubleIncomeInfinity;
    public int DoubleIncomeTimeLeft;
    public bool IsSlowParameters;
    public bool IsSlowParametersInfinity;
    public int SlowParametersTimeLeft;
    public bool IsInfinityYears;
    public bool IsCloudSave;

    /// <summary>The ids of the daily rewards taken in the current run of the list.</summary>
    public List<string> ClaimedDailyRewards = [];
}
