using Ecs.Game;
using Ecs.Trade;

namespace Ecs.Shared;

/// <summary>The warnings that have been given, each with its deadline.</summary>
[Shared]
public sealed class AttentionsComponent : ValueComponent<Dictionary<EAttentionType, long>>;

/// <summary>Experience gathered with each card in this life.</summary>
[Shared]
public sealed class CardExperienceComponent : ValueComponent<Dictionary<CardId, float>>;

/// <summary>The game date on which each cooling card can be used again.</summary>
[Shared, Unique]
public sealed class CardsCooldownComponent : IComponent
{
    public Dictionary<CardId, DateTime> Values = null!;

    public override string ToString() => $"CardsCooldown[{Values.Count}]";
}

/// <summary>Cloud saving is switched on.</summary>
[Shared]
public sealed class CloudSaveComponent : FlagComponent;

/// <summary>The card in use for each type that has one at a time.</summary>
[Shared, Unique]
public sealed class CurrentActiveCardsComponent : IComponent
{
    public Dictionary<ECardType, CardId> Values = null!;

    public static implicit operator Dictionary<ECardType, CardId>(CurrentActiveCardsComponent component) => component.Values;

    public override string ToString() => $"CurrentActiveCards[{Values}]";
}

/// <summary>Whether each daily reward has been claimed.</summary>
[Shared, Unique]
public sealed class DailyRewardsComponent : ValueComponent<Dictionary<string, bool>>;

/// <summary>Marks the boost that doubles what jobs pay.</summary>
[Shared, Unique]
public sealed class DoubleIncomeComponent : FlagComponent;

/// <summary>Real seconds played in this life, weighted by the game speed.</summary>
[Shared]
public sealed class GameRealtimeComponent : ValueComponent<float>;

/// <summary>Game seconds per real second at speed 1.</summary>
[Shared]
public sealed class GameTimeMultiplierComponent : ValueComponent<double>;

/// <summary>The speed the player chose; 0 stops the clock.</summary>
[Shared]
public sealed class GameTimeSpeedComponent : ValueComponent<float>;

/// <summary>The boost never runs out.</summary>
[Shared]
public sealed class InfinityComponent : FlagComponent;

/// <summary>The character cannot die of old age.</summary>
[Shared, Unique]
public sealed class InfinityYearsComponent : FlagComponent;

/// <summary>Real seconds between two interstitial adverts.</summary>
[Shared]
public sealed class InterstitialAdsCooldownComponent : ValueComponent<int>;

/// <summary>How much the player has of each item.</summary>
[Shared, Unique]
public sealed class InventoryComponent : IComponent
{
    public Dictionary<ItemId, float> Values = null!;

    public override string ToString() => "Inventory";
}

/// <summary>Whole game days since the life began; each replacement is a day's tick.</summary>
[Shared]
public sealed class LastDayComponent : ValueComponent<int>;

/// <summary>The time since the life began, in lengths of the current month.</summary>
[Shared]
public sealed class LastMonthComponent : ValueComponent<int>;

/// <summary>When the next daily reward may be claimed.</summary>
[Shared]
public sealed class NextDailyRewardComponent : ValueComponent<long>;

/// <summary>Local notifications may be sent.</summary>
[Shared, Unique]
public sealed class NotificationsComponent : FlagComponent;

/// <summary>The name that the player goes by.</summary>
[Shared]
public sealed class PlayerNameComponent : ValueComponent<string>;

/// <summary>For each type, the card that was in use before the current one.</summary>
[Shared]
public sealed class PreviousActiveCardsComponent : IComponent
{
    public Dictionary<ECardType, CardId> Values = null!;

    public static implicit operator Dictionary<ECardType, CardId>(PreviousActiveCardsComponent component) => component.Values;

    public override string ToString() => $"PreviousActiveCards[{Values}]";
}

/// <summary>The game date on which each cooling product can be had again.</summary>
[Shared, Unique]
public sealed class ProductsCooldownComponent : IComponent
{
    public Dictionary<string, DateTime> Values = null!;

    public override string ToString() => $"ProductsCooldown[{Values.Count}]";
}

/// <summary>The Unix second at which each product that cools in real time can be had again.</summary>
[Shared, Unique]
public sealed class ProductsCooldownRealtimeComponent : ValueComponent<Dictionary<ProductId, long>>;

/// <summary>Saving is allowed.</summary>
[Shared, Unique]
public sealed class SaveEnableComponent : FlagComponent;

/// <summary>Marks the boost that slows the loss of health and happiness.</summary>
[Shared, Unique]
public sealed class SlowParametersComponent : FlagComponent;

/// <summary>The coins that a life starts with.</summary>
[Shared]
public sealed class StartMoneyComponent : ValueComponent<int>;

/// <summary>The game date.</summary>
[Shared, Unique]
public sealed class GameTimeComponent : ValueComponent<DateTime>
{
    /// <summary>Game seconds since the life began.</summary>
    public double ToSeconds => (Value - GameExtensions.StartTime).TotalSeconds;
}

/// <summary>How fast the figures on the HUD enter, leave and move.</summary>
[Shared]
public sealed class AnimationsSpeedComponent : IComponent
{
    public float ChangeCharacterAnimationSpeed;
    public float ChangeTransportAnimationSpeed;
    public float ChangeHouseAnimationSpeed;
    public float CharacterAnimationSpeed;

    public override string ToString() => "AnimationsSpeed";
}
