/*
 * Gathers world state that is spread over the shared context, its player entity, the daily rewards
 * entity and the two boost entities into one record at each save. The record is built anew every
 * time, so a member left out of the initializer would be saved with its default.
 */
using Ecs.Shared;

namespace Ecs.Save;

/// <summary>Saves the clock, the cooldowns, the cards in use, the boosts and the daily rewards.</summary>
public sealed class GlobalPlayerSaveProcessor(ISaveFacade facade, IDataService data, SharedContextProvider shared) : ASaveProcessor(facade)
{
    public const string SaveKey = SaveKeys.GlobalPlayer;

    private readonly SharedContext _shared = shared.Context;

    public override void Save()
    {
        // The player and daily rewards entities must exist by the time of a save; the ! only
        // quiets the compiler and checks nothing.
        var player = _shared.PlayerEntity!;
        // Either boost entity may be null: its infinity flag is then false and its time left 0.
        // The IsDoubleIncome and IsSlowParameters flags are read from the context, not from these
        // entities.
        var (doubleIncome, slowParameters) = (_shared.DoubleIncomeEntity, _shared.SlowParametersEntity);
        data.SetObject(SaveKey, new GlobalPlayerSaveData
        {
            NextDaily = _shared.DailyRewardsEntity!.NextDailyReward.Value,
            ProductsCooldownRealtime = _shared.ProductsCooldownRealtime.Value,
            GameTime = player.GameTime.Value,
            GameRealtime = player.GameRealtime.Value,
            LastDay = player.LastDay.Value,
            LastMonth = player.LastMonth.Value,
            CardsCooldown = player.CardsCooldown.Values,
            ProductsCooldown = player.ProductsCooldown.Values,
            CurrentActiveCards = player.CurrentActiveCards.Values,
            PreviousActiveCards = player.PreviousActiveCards.Values,
            CardExperience = player.CardExperience.Value,
            LearningCards = player.LearningCards.Values,
            PlayerName = player.PlayerName.Value,
            IsDoubleIncome = _shared.IsDoubleIncome,
            IsDoubleIncomeInfinity = doubleIncome is { IsInfinity: true },
            DoubleIncomeTimeLeft = TimeLeftOf(doubleIncome),
            IsSlowParameters = _shared.IsSlowParameters,
            IsSlowParametersInfinity = slowParameters is { IsInfinity: true },
            SlowParametersTimeLeft = TimeLeftOf(slowParameters),
            IsInfinityYears = _shared.IsInfinityYears,
            IsCloudSave = player.IsCloudSave,
            ClaimedDailyRewards = [.. _shared.DailyRewards.Value.Where(reward => reward.Value).Select(reward => reward.Key)],
        });
    }

    /// <summary>
    /// Zero covers both a missing entity and one without a time left, so the number alone does not
    /// say whether a boost is on.
    /// </summary>
    private static int TimeLeftOf(SharedEntity? boost) => boost is { HasTimeLeft: true } ? boost.TimeLeft.Value : 0;
}
