using Ecs.Trade;

namespace Ecs.Save;

/// <summary>The closed list of what is saved. A key alone decides the type of its record; a file has no say in it.</summary>
public static class SaveKeys
{
    public const string GlobalPlayer = nameof(GlobalPlayer);
    public const string Offers = nameof(Offers);
    public const string Cards = nameof(Cards);
    public const string Player = nameof(Player);
    public const string Quests = nameof(Quests);
    public const string Settings = nameof(Settings);
    public const string Inventory = nameof(Inventory);
    public const string Tutorial = nameof(Tutorial);
    public const string Statistics = nameof(Statistics);

    public static IReadOnlyDictionary<string, Type> RecordTypes { get; } = new Dictionary<string, Type>
    {
        [GlobalPlayer] = typeof(GlobalPlayerSaveData),
        [Offers] = typeof(OfferSaveData),
        [Cards] = typeof(CardSaveData),
        [Player] = typeof(PlayerSaveData),
        [Quests] = typeof(QuestSaveData),
        [Settings] = typeof(SettingsSaveData),
        [Inventory] = typeof(Dictionary<ItemId, float>),
        [Tutorial] = typeof(TutorialSaveData),
        [Statistics] = typeof(Dictionary<string, StatisticsEntry>),
    };
}
