/*
 * Creates the complete state of a new game first and then, if there is a saved world record,
 * overwrites parts of it. Because of that order, whatever a save lacks or holds in unusable form
 * keeps its starting value. The Restore methods change the existing entities and tables in place,
 * so they must run after the creation steps in Initialize. Coins are given out only when no record
 * is found.
 */
using Ecs.Common;
using Ecs.Localization;
using Ecs.Save;
using Ecs.Shared;
using Ecs.Trade;

namespace Ecs.Game;

/// <summary>Builds the world state at start-up: that of a new game, or the saved one.</summary>
public sealed class GameSettingsInitializeSystem(
    SharedContextProvider shared,
    GameSettingsDatabaseAsset database,
    ICardsDatabase cardsDatabase,
    ILocalizationProvider localization,
    IInventory inventory,
    IDailyRewardsDatabase dailyRewardsDatabase,
    IClock clock,
    IDataService dataService) : IInitializeHook
{
    private readonly SharedContext _shared = shared.Context;

    public void Initialize()
    {
        var player = _shared.CreateGameSettingsEntity(cardsDatabase, database.Settings, localization.Find("Ui.Shared.DefaultPlayerName"));
        OnCreateDaily();
        _shared.SetProductsCooldownRealtime([]);
        _shared.IsNotifications = true;

        if (dataService.GetObject<GlobalPlayerSaveData>(SaveKeys.GlobalPlayer) is not { } saved)
        {
            // A purse that outlived a lost world record is not filled again.
            if (!inventory.Has(ItemIdContants.Coins))
                inventory.Add(ItemIdContants.Coins, player.StartMoney.Value);
            // Without a save, the wait before the first interstitial advert is counted from the
            // present moment of the clock.
            _shared.ProductsCooldownRealtime.Value[ProductIdConstants.InterstitialAds] =
                clock.Timestamp + player.InterstitialAdsCooldown.Value;
            return;
        }

        RestoreDaily(saved);
        RestorePlayer(player, saved);
        RestoreCards(player, saved);
        RestoreBoosts(saved);
    }

    /// <summary>
    /// Both components go on one entity, which RestoreDaily later finds through DailyRewardsEntity.
    /// </summary>
    private void OnCreateDaily() =>
        _shared.SetDailyRewards(dailyRewardsDatabase.Values.ToDictionary(reward => reward.Id, _ => false)).AddNextDailyReward(0);

    private void RestoreDaily(GlobalPlayerSaveData saved)
    {
        var daily = _shared.DailyRewardsEntity!;
        daily.ReplaceNextDailyReward(saved.NextDaily);

        var rewards = daily.DailyRewards.Value;
        // The intersection drops claimed ids that the database no longer has, so they cannot
        // distort the count. With 7 rewards, 6 claimed ones are marked again, but 7 leave all of
        // them unclaimed.
        var claimed = rewards.Keys.Intersect(saved.ClaimedDailyRewards).ToList();

        // A run with nothing left to claim starts over.
        if (claimed.Count < rewards.Count)
            claimed.ForEach(id => rewards[id] = true);
    }

    /// <summary>
    /// Components that are not replaced here, such as the time multiplier and the start money, keep
    /// the values from the current settings, whatever they were when the game was saved.
    /// </summary>
    private void RestorePlayer(SharedEntity player, GlobalPlayerSaveData saved)
    {
        player.ReplaceGameTime(saved.GameTime);
        player.ReplaceGameRealtime(saved.GameRealtime);
        player.ReplaceLastDay(saved.LastDay);
        player.ReplaceLastMonth(saved.LastMonth);
        player.ReplacePlayerName(saved.PlayerName);
        player.IsCloudSave = saved.IsCloudSave;
        player.ProductsCooldown.Values.Restore(saved.ProductsCooldown);
        _shared.ProductsCooldownRealtime.Value.Restore(saved.ProductsCooldownRealtime);
    }

    /// <summary>The save may be older than the content: cards that are gone are dropped, new ones keep their starting values.</summary>
    private void RestoreCards(SharedEntity player, GlobalPlayerSaveData saved)
    {
        player.CardsCooldown.Values.Restore(saved.CardsCooldown, (id, _) => cardsDatabase.Has(id));
        // A saved card that is gone or has changed its type is skipped, so its slot falls back to
        // the starting card, such as StartClothes for clothes.
        player.CurrentActiveCards.Values.Restore(saved.CurrentActiveCards, IsCardOfType);
        player.PreviousActiveCards.Values.Restore(saved.PreviousActiveCards, IsCardOfType);
        player.CardExperience.Value.Restore(saved.CardExperience, (id, _) => cardsDatabase.Has(id));
        // This list is appended to, not overwritten, and gives the saved cards alone because it is
        // still empty at this point.
        player.LearningCards.Values.AddRange(saved.LearningCards.Where(cardsDatabase.Has));
    }

    /// <summary>
    /// None is accepted for every type, so a slot that was saved empty stays empty. Has is asked
    /// before Get, which keeps unknown ids from being looked up.
    /// </summary>
    private bool IsCardOfType(ECardType type, CardId id) =>
        id == CardId.None || (cardsDatabase.Has(id) && cardsDatabase.Get(id).Type == type);

    private void RestoreBoosts(GlobalPlayerSaveData saved)
    {
        // Each flag is set before its entity is read, so that the lookup reflects the restored
        // state and not that of a new game.
        _shared.IsDoubleIncome = saved.IsDoubleIncome;
        RestoreBoost(_shared.DoubleIncomeEntity, saved.IsDoubleIncomeInfinity, saved.DoubleIncomeTimeLeft);
        _shared.IsSlowParameters = saved.IsSlowParameters;
        RestoreBoost(_shared.SlowParametersEntity, saved.IsSlowParametersInfinity, saved.SlowParametersTimeLeft);
        _shared.IsInfinityYears = saved.IsInfinityYears;
    }

    private static void RestoreBoost(SharedEntity? boost, bool isEndless, int timeLeft)
    {
        // A boost that is not running has no entity to carry its time, so the saved time left is
        // ignored.
        if (boost is null)
            return;

        boost.IsInfinity = isEndless;
        boost.AddTimeLeft(timeLeft);
    }
}
