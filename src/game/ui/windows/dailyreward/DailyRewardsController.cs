using Ecs.Common;
using Ecs.Shared;
using Torvane.Windows;

namespace Ui.DailyReward;

/// <summary>Knows which daily rewards were taken and when the next is due, and opens their window.</summary>
public sealed class DailyRewardsController(IClock clock, FrameClock calendar, SharedContextProvider shared, IWindowOpener opener)
{
    private const int Noon = 12;

    private bool _isPutOff;

    public bool IsDue => clock.Timestamp >= Rewards.NextDailyReward.Value;

    public bool CanShow => IsDue && !_isPutOff;

    private SharedEntity Rewards => shared.Context.DailyRewardsEntity!;

    public void OnShowDailyReward() => opener.OpenWindow<DailyRewardWindow>();

    public bool IsClaimed(string id) => Rewards.DailyRewards.Value.GetValueOrDefault(id);

    /// <summary>Notes the claim and makes the next reward due at the next local noon.</summary>
    public void MarkClaimed(string id)
    {
        var now = calendar.Now.DateTime;
        var noon = now.Date.AddDays(now.Hour < Noon ? 0 : 1).AddHours(Noon);
        Rewards.ReplaceNextDailyReward(new DateTimeOffset(noon, calendar.LocalZone.GetUtcOffset(noon)).ToUnixTimeSeconds());

        var claimed = Rewards.DailyRewards.Value;
        claimed[id] = true;
        Rewards.ReplaceDailyRewards(claimed);
    }

    /// <summary>Keeps a reward that is due but could not be given from opening its window again as soon as it is left.</summary>
    public void PutOff() => _isPutOff = IsDue;
}
