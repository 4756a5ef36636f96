namespace Ecs.Game;

/// <summary>The game's settings and its daily rewards.</summary>
public sealed class GameSettingsDatabaseAsset
{
    public GameSettingsEntry Settings { get; init; } = new();
    public List<DailyRewardEntry> DailyRewards { get; init; } = [];
}
