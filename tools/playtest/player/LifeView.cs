using Ui.Works;

namespace Threescore.Playtest;

/// <summary>What the screens tell a player about the life, read from the state. It changes nothing.</summary>
internal sealed class LifeView(HeadlessHost game)
{
    private const double SecondsPerMinute = 60;
    private const double SecondsPerDay = 24 * 60 * 60;

    /// <summary>The types of which one card is in use at a time and costs something to keep.</summary>
    public static readonly ECardType[] Belongings =
        [ECardType.Food, ECardType.Clothes, ECardType.Housing, ECardType.Transport, ECardType.Family];

    /// <summary>Game days since the life began.</summary>
    public int Day => Shared.LastDay.Value;

    /// <summary>The game days that pass in a minute at normal speed, which the settings choose.</summary>
    public double DaysPerMinute => Shared.GameTimeMultiplier.Value * SecondsPerMinute / SecondsPerDay;

    /// <summary>The real seconds in which a game day passes at the clock's present speed; infinite while it stands still.</summary>
    public double SecondsOfADay => SecondsPerDay / (Shared.GameTimeMultiplier.Value * Speed);

    public float Speed => Shared.GameTimeSpeed.Value;
    public int Age => Character.CharacterYears.Value;
    public int Coins => game.Get<IInventory>().Count(ItemIdContants.Coins);
    public float Salary => InUse(ECardType.Work)?.GetMonthlyCoins() ?? 0;

    /// <summary>What the belongings cost a month.</summary>
    public float Upkeep => Belongings.Sum(type => UpkeepOf(InUse(type)));

    public CardEntity? NextJob => Find(ECardType.Work, LevelOf(ECardType.Work) + 1);
    public CardEntity TopJob => CardsOf(ECardType.Work).Last();
    public CardEntity? RunningCourse => CardsOf(ECardType.Learning).FirstOrDefault(course => course.HasEndTime);
    public CardEntity? NextCourse => CardsOf(ECardType.Learning).FirstOrDefault(course => !course.IsLearned);

    public List<string> UnclaimedQuests =>
    [
        .. game.Get<QuestContext>().Entities
            .Where(quest => quest is { HasQuestId: true, IsComplete: true, IsRewardReceived: false })
            .Select(quest => quest.QuestId.Value.Value),
    ];

    private SharedEntity Shared => game.Get<SharedContextProvider>().Context.PlayerEntity!;
    private ArbiterEntity Character => game.Get<ArbiterContext>().PlayerEntity!;

    public static float UpkeepOf(CardEntity? card) => -card.GetMonthlyCoins();

    /// <summary>The character's health or happiness.</summary>
    public float Gauge(ECardType type) => type == ECardType.Health ? Character.Health.Value : Character.Happiness.Value;

    /// <summary>The cards of a type, in rising order.</summary>
    public IEnumerable<CardEntity> CardsOf(ECardType type) =>
        game.Get<CardContext>().GetEntitiesWithCardType(type).OrderBy(card => card.Level.Value);

    public CardEntity? Find(ECardType type, int level) => CardsOf(type).FirstOrDefault(card => card.Level.Value == level);

    public CardEntity? InUse(ECardType type) =>
        game.Get<CardContext>().GetEntityWithCardId(Shared.CurrentActiveCards.Values.GetValueOrDefault(type, CardId.None));

    public int LevelOf(ECardType type) => InUse(type)?.Level.Value ?? 0;

    /// <summary>The price in coins; null for a card that is paid with an advert.</summary>
    public float? PriceOf(CardEntity card) => game.Get<IProductDatabase>().Require(card.CardProductId).Price switch
    {
        { PurchaseMethod: EPurchaseMethod.Advertise } => null,
        var price => (float)price.Amount,
    };

    /// <summary>Whether the card can be had now without an advert.</summary>
    public bool CanTake(CardEntity card) => card.CardState == ECardState.Default && PriceOf(card) is not null
        && (card.CardType != ECardType.Work || MeetsAll(card));

    private bool MeetsAll(CardEntity job)
    {
        var rows = new List<Ecs.Weaver.WorkRequirementsWidgetEntry>();
        game.Get<JobRequirements>().Fill(job, rows);
        return rows.TrueForAll(row => row.IsActive);
    }
}
