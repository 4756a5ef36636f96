/*
 * Tests quest conditions on a small rig, without starting a game. Start builds a database with a
 * single quest and runs the initialize system on it, so past statistics and saved records must be
 * in the rig before that call. IsCompleteAfter then counts a statistic, runs the systems and reads
 * the quest's state.
 */
using Ecs.Quest;
using Ecs.Quest.Builders;
using Ecs.Save;
using Threescore.Entities;

namespace Threescore.Tests;

public sealed class QuestProgressTests
{
    private static readonly QuestId Id = new("Quest");

    private readonly TradeRig _rig = new();
    private readonly Feature _systems;

    public QuestProgressTests()
    {
        _systems = new Feature("Quests").Add(new QuestChangeConditionCompleteSystem(Quests)).Add(new QuestChangeCurrentValueSystem(Quests));
        // The listener hangs on the rig's counting and not in the feature, so it is driven by
        // statistics and not by Execute.
        _rig.Counted.Add(new QuestChangeConditionByStatisticsListener(Quests));
    }

    private QuestContext Quests => _rig.World.Quest;
    /// <summary>
    /// Looked up afresh on each use; there is no quest to find until Start has run.
    /// </summary>
    private QuestEntity Quest => Quests.GetEntityWithQuestId(Id)!;

    [Theory]
    [InlineData(EConditionValueType.Count, 0, 0)]
    [InlineData(EConditionValueType.Count, 3, 3)]
    [InlineData(EConditionValueType.Total, 12, 0)]
    [InlineData(EConditionValueType.Total, 15, 3)]
    public void A_count_starts_anew_and_a_total_includes_the_past(EConditionValueType type, int target, int stepsNeeded)
    {
        // The past adds up to 12.7. A total of 12 is thus met at once, while 15 needs three more:
        // 13.7, 14.7, then 15.7. A count ignores the past, so 0 is met at once and 3 takes three
        // steps.
        _rig.Statistics.IncrementValue("Pies", 10);
        _rig.Statistics.IncrementValue("Pies", 2.7);
        Start(new QuestConditionEntry("Pies", target, type));

        for (var step = 0; step < stepsNeeded; step++)
        {
            // Tarts belong to no condition here; counting one only makes the systems run, to show
            // that the quest is not complete a step too early.
            Assert.False(IsCompleteAfter("Tarts"));
            _rig.Statistics.IncrementValue("Pies", 1);
        }

        Assert.True(IsCompleteAfter("Tarts"));
    }

    [Fact]
    public void A_quest_needs_all_its_conditions_at_once_and_then_stays_complete()
    {
        Start(new("Pies", 1, EConditionValueType.Total), new("Tarts", 1, EConditionValueType.Total));

        Assert.False(IsCompleteAfter("Pies"));
        // Takes the pie back, so the tart that follows meets its condition while the other no
        // longer holds.
        Assert.False(IsCompleteAfter("Pies", -1));
        Assert.False(IsCompleteAfter("Tarts"));
        Assert.True(IsCompleteAfter("Pies"));
        Assert.True(IsCompleteAfter("Pies", -1));
    }

    [Fact]
    public void A_save_keeps_the_first_target_and_the_claim_and_skips_what_is_gone()
    {
        _rig.Statistics.IncrementValue("Pies", 1);
        // Begun anew, two pies on top of the one already counted would need a total of 3. The
        // saved condition is met at 2, by the single pie counted below.
        QuestSave saved = new() { Id = Id, IsRewardReceived = true, Conditions = [new("Gone", 0, 9), new("Pies", 1, 2)] };
        // The record also holds a quest and a condition that the database lacks; both must be
        // passed over without losing the rest.
        _rig.Data.SetObject(SaveKeys.Quests, new QuestSaveData { Quests = [new() { Id = new QuestId("Gone") }, saved] });

        Start(new("Pies", 2, EConditionValueType.Count), new("New", 1, EConditionValueType.Count));

        Assert.True(Quest.IsRewardReceived);
        Assert.False(IsCompleteAfter("Pies"));
        Assert.True(IsCompleteAfter("New"));
    }

    private void Start(params QuestConditionEntry[] conditions)
    {
        // Only the id and the conditions matter to these tests; the other members are filled with
        // blanks.
        var entry = new QuestEntry
        {
            Id = Id,
            Icon = "",
            Localization = "",
            Reward = default,
            Card = default,
            CardType = default,
            Conditions = [.. conditions],
        };
        var database = new QuestDatabase(new QuestsDatabaseAsset { All = [entry] });
        var factory = new QuestFactory(Quests, [new QuestConditionsBuilder(Quests, _rig.Statistics)], database);
        new QuestInitializeSystem(factory, _rig.Data, database, Quests).Initialize();
    }

    private bool IsCompleteAfter(string statistic, double value = 1)
    {
        _rig.Statistics.IncrementValue(statistic, value);
        // Two passes are made because the feature holds the condition system before the current
        // value system: what the second changes in one pass, the first can see only in the next.
        _systems.Execute();
        _systems.Execute();
        return Quest.IsComplete;
    }
}
