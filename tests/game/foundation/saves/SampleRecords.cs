/*
 * Supplies a set of filled records, one under each save key, for tests that write records and
 * compare what comes back. The values are picked to break a careless format: fractions with no
 * exact form, text with quotes and other letters, a minimum date, negative numbers and ids used as
 * dictionary keys.
 */
using Ecs;
using Ecs.Game;
using Ecs.Offers;
using Ecs.Quest;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Work;

namespace Threescore.Tests;

/// <summary>One filled record under every key.</summary>
internal static class SampleRecords
{
    private static readonly CardId Card = new("Work.Chimney");
    /// <summary>
    /// The added ticks are 0.1234567 seconds, so a format that rounds to milliseconds would lose
    /// digits and fail the comparison.
    /// </summary>
    private static readonly DateTime Date = new DateTime(1412, 3, 4).AddTicks(1234567);

    /// <summary>
    /// Builds new records on each call, so a test may change them freely. The order of entries
    /// matters: the disk test compares the whole dictionary as text with one loaded in the order of
    /// RecordTypes. NextDaily, 1,099,511,627,776, does not fit in 32 bits.
    /// </summary>
    public static Dictionary<string, object> Create() => new()
    {
        [SaveKeys.GlobalPlayer] = new GlobalPlayerSaveData
        {
            NextDaily = 1L << 40,
            ProductsCooldownRealtime = { [new ProductId("Product.Ads")] = 7 },
            GameTime = Date,
            GameRealtime = 0.1f,
            CardsCooldown = { [Card] = Date },
            ProductsCooldown = { ["Product.Hamper"] = Date },
            CurrentActiveCards = { [ECardType.Work] = Card, [ECardType.Family] = CardId.None },
            CardExperience = { [Card] = 1 / 3f },
            LearningCards = [Card],
            PlayerName = "Ярослав \"<b>\"",
            IsDoubleIncome = true,
            ClaimedDailyRewards = ["Day1"],
        },
        [SaveKeys.Offers] = new OfferSaveData { Offers = [new(new OfferId("Offer.Honey"), 90)] },
        [SaveKeys.Cards] = new CardSaveData { Cards = [new(Card, DateTime.MinValue, ECardState.Cooldown, true, -1, true)] },
        [SaveKeys.Player] = new PlayerSaveData { Health = 99.9f, DeathDate = Date, CardLevel = { [ECardType.Work] = 3 }, CanRevive = true },
        [SaveKeys.Quests] = new QuestSaveData
        {
            Quests = [new() { Id = new QuestId("Quest.1"), Conditions = [new("Key", 1, 2)], IsRewardReceived = true }],
        },
        [SaveKeys.Settings] = new SettingsSaveData { IsMusic = true },
        [SaveKeys.Inventory] = new Dictionary<ItemId, float> { [new ItemId("Coins")] = -9_876_543 },
        [SaveKeys.Tutorial] = new TutorialSaveData { ActiveSteps = ["Welcome"] },
        [SaveKeys.Statistics] = new Dictionary<string, StatisticsEntry> { ["Dice"] = new(0.1 + 0.2, 2, 0.2) },
    };
}
