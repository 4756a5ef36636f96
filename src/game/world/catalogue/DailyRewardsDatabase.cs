using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>The daily rewards by id.</summary>
public interface IDailyRewardsDatabase : IDatabase<string, DailyRewardEntry>;

/// <summary>Holds the daily rewards by rising order.</summary>
public sealed class DailyRewardsDatabase(GameSettingsDatabaseAsset database)
    : ADatabase<string, DailyRewardEntry>(database.DailyRewards.OrderBy(entry => entry.Order), entry => entry.Id), IDailyRewardsDatabase;
