namespace Ecs.Game;

/// <summary>The numbers that every life starts from.</summary>
public readonly record struct GameSettingsEntry()
{
    /// <summary>Game seconds per real second at normal speed.</summary>
    public float TimeSpeed { get; init; } = 86400;

    public int StartMoney { get; init; }
    public float ChangeCharacterAnimationSpeed { get; init; } = 1;
    public float ChangeTransportAnimationSpeed { get; init; } = 1;
    public float ChangeHouseAnimationSpeed { get; init; } = 1;
    public float CharacterAnimationSpeed { get; init; } = 1;

    /// <summary>Real seconds between two interstitial adverts.</summary>
    public int InterstitialAdsCooldown { get; init; }
}
