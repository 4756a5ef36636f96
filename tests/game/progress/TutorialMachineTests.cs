/*
 * Runs short tutorial scripts in a headless game to test how entries follow one another and what
 * each kind of step does. Script chains the given entries and writes them into the content as
 * data/tutorial.json, and Start launches a game on it with the tutorial on. The tests then tap,
 * let time pass and compare the name of the current entry. Two tests need no running script: one
 * works on the asset alone, and one expects the start to fail on a faulty script.
 */
using System.Numerics;
using System.Text;
using Ecs.Analytics;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Tutorial;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;
using Torvane.Widgets;
using Ui.MiniGames;
using static Ecs.Tutorial.ETutorialStepType;

namespace Threescore.Tests;

/// <summary>The machine and the kinds of step, on small scripts.</summary>
public sealed class TutorialMachineTests
{
    /// <summary>
    /// Paths by which the game's UI finds an element. The last is only a prefix, to which the dice
    /// test adds the part it wants.
    /// </summary>
    private const string Ok = "Tutorial.Tutorial.Button";
    private const string JobButton = "Hud.OrganizerButtonsBuilder.JobButton";
    private const string Dice = "MiniGames.MiniGames";

    /// <summary>
    /// An entry that stays current until the OK button is tapped, which lets a test stop the script
    /// where it likes.
    /// </summary>
    private static readonly TutorialStep[] Prompt = [Step(ShowText, "Tutorial.Welcome"), Step(WaitClickOkButton)];

    [Fact]
    public void A_failure_waits_or_goes_back_as_its_entry_says_and_only_a_first_success_is_reported()
    {
        // "Test" fails while the job is not held and sends the script back to "Ask"; "Empty" has
        // no steps and completes by itself.
        using var game = Start(
            Entry("Ask", Prompt),
            Entry("Test", Step(WaitActivateCard, "Work.Chimney")) with { FailedResult = ETutorialStepResult.Failed },
            Entry("Empty"));

        game.Ui.Tap(Ok);
        game.RunFrames(10);
        Assert.Equal("Ask", game.TutorialEntry);

        // With the job held, the same tap now carries the script through "Test" and "Empty" to its
        // end, where no entry is current.
        game.TakeJob("Work.Chimney");
        game.Ui.Tap(Ok);
        game.RunFrames(10);
        Assert.Null(game.TutorialEntry);
        // "Ask" was completed twice, before and after the failure. The failed try of "Test" adds
        // nothing to its count.
        Assert.Equal([2, 1, 1], ((string[])["Ask", "Test", "Empty"]).Select(game.Get<IAnalytics>().CountStatistics));
        var files = game.Options.Files;
        var reports = Encoding.UTF8.GetString(files.Read(files.PathOf(FileAnalyticsClient.FileName))).Split('\n');
        // Although "Ask" was completed twice, the analytics file may hold only one line for it.
        Assert.Single(reports, line => line.Contains("\"Ask\":\"Completed\""));
    }

    [Fact]
    public void A_record_starts_its_entries_in_its_own_order_and_skips_names_that_are_gone()
    {
        var files = new MemoryFileSystem();
        // A separate data service writes the record before the game exists, so that the game finds
        // it in the files at its start.
        var data = new DataService(files);
        data.SetObject(SaveKeys.Tutorial, new TutorialSaveData { ActiveSteps = ["C", "Gone", "B"] });
        data.Save();

        var content = Script(Entry("A", Prompt), Entry("B", Prompt), Entry("C", Prompt));
        using var game = TestGame.Start(new HeadlessOptions { Content = content, Files = files }, hasTutorial: true);
        // Script marks "A" as the entry to start with, but the record overrides that. The order is
        // the record's, C before B, and not the script's.
        Assert.Equal(["C", "B"], game.Get<TutorialContext>().GetGroup(TutorialMatcher.Active).Select(entry => entry.Name.Value));
    }

    [Fact]
    public void What_an_entry_does_to_elements_lasts_as_long_as_the_entry()
    {
        const string food = "Hud.OrganizerButtonsBuilder.FoodButton";
        const string panel = "Hud.LeftPanelBuilder";
        // The steps naming "Gone" must be passed over, as no such element exists. The food button
        // is shown but its interactable step has no flag, so it can be seen and not tapped.
        using var game = Start(
            Entry("Show",
                Step(ActivateBlackBackground, flag: true), Step(ShowElement, JobButton, number: 25), Step(Pause, number: 2),
                Step(ShowElement, food, number: 25), Step(InteractableElement, food),
                Step(OffsetPosition, panel, true, -1, new Vector3(10, 20, 0)),
                Step(ShowElement, "Gone"), Step(ShowHand, "Gone"), Step(OffsetPosition, "Gone"), Step(InteractableElement, "Gone")),
            Entry("Dark", Step(ActivateBlackBackground, flag: true), Step(Pause, number: 1)),
            Entry("Never", Step(IsOpenWindow, "Gone")));
        var moved = game.Ui.Element(panel).RectTransform.Value;

        // The pause of two seconds is still running, yet the offset listed after it has been
        // applied: a pause holds up the end of the entry, not the steps behind it.
        game.RunSeconds(1.5f);
        Assert.Equal([JobButton], game.Ui.Tappable());
        // The -1 moves the panel down by one canvas height, on top of the 10 and 20 of the vector.
        Assert.Equal(new Vector2(10, 20 - Canvas.Size.Y), moved.AnchoredPosition);

        // At 2.1 seconds "Dark" is current. Its background shows no element, so nothing can be
        // tapped, and the panel is back in its place.
        game.RunSeconds(0.6f);
        Assert.Empty(game.Ui.Tappable());
        Assert.Equal(Vector2.Zero, moved.AnchoredPosition);

        // At 3.2 seconds "Dark" has ended and its background with it, so the food button works
        // again. "Never" waits for a window that does not open.
        game.RunSeconds(1.1f);
        Assert.True(game.Ui.CanTap(food));
        Assert.Equal("Never", game.TutorialEntry);
    }

    [Fact]
    public void The_dice_steps_set_the_stake_wait_for_a_bet_and_turn_a_die()
    {
        // Each entry waits for the one thing that the test does next: the window opened, the stake
        // raised to 17, the bet on odd placed, the die turned.
        using var game = Start(
            Entry("Open", Step(IsOpenWindow, "MiniGames", true)),
            Entry("Stake", Step(DiceSetBet, number: 10), Step(DiceSetStepBet, number: 7), Step(DiceBet, number: 17)),
            Entry("Bet", Step(DiceNum, "Odd")),
            Entry("Turn", Step(CheatRollDice, number: 1, vector: new Vector3(180, 0, 0)), Step(CheatRollDice, number: 2)),
            Entry("NeverRolled", Step(IsRollDice)));
        var dice = game.Ui.Element($"{Dice}.DiceController").RectTransform.Value.Object.Get<DiceControllerWidget>().Collection.Dice;
        // The faces before the turn, to compare with those after it.
        var (first, second) = (dice[0].Value, dice[1].Value);

        // Coins to cover the stake of 17.
        game.Get<IInventory>().Add(ItemIdContants.Coins, 100);
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.MiniGamesButton");
        Assert.Equal("Stake", game.TutorialEntry);
        // One tap adds the step of 7 to the stake of 10, which gives the 17 that the entry waits
        // for.
        game.Ui.Tap($"{Dice}.PlusButton");
        Assert.Equal(("Bet", 17), (game.TutorialEntry, game.Get<MiniGamesPresenter>().CurrentBet.Value));

        game.Ui.Tap($"{Dice}.Button.Odd");
        // The die is taken out of the physics while the script turns it, and has to be given back
        // afterwards.
        Assert.True(dice[1].IsKinematic);
        game.RunSeconds(5);
        Assert.False(dice[1].IsKinematic);
        // The number counts from zero, so 1 turns the second die. Opposite faces add up to 7, so
        // half a turn makes a 2 into a 5, while the first die keeps its face.
        Assert.Equal((first, 7 - second), (dice[0].Value, dice[1].Value));
        // A die turned by the script does not count as a roll, so the last entry goes on waiting.
        Assert.Equal("NeverRolled", game.TutorialEntry);
    }

    [Fact]
    public void Saving_is_switched_off_only_in_entries_that_say_nothing_about_it()
    {
        var asset = new TutorialStepsDatabaseAsset { Steps = [Entry("On", Step(SaveEnable, flag: true)), Entry("Silent")] };
        asset.SetSaveEnable();
        // "Silent" gains one step with a false flag. "On" must keep its own step and gain no
        // second one, which Assert.Single checks.
        Assert.Equal([true, false], asset.Steps.Select(entry => Assert.Single(entry.Steps).Bool));
    }

    [Theory]
    [InlineData("""{ "Name": "A" }, { "Name": "A" }""", "listed twice")]
    [InlineData("""{ "Name": "A", "NextStep": "B" }""", "no entry \"B\"")]
    [InlineData("""{ "Name": "A", "Steps": [{ "Type": "ShowText", "String": "Hm" }] }""", "no text \"Hm\"")]
    [InlineData("""{ "Name": "A", "Steps": [{ "Type": "WaitActivateCard", "String": "Work.King" }] }""", "no card")]
    [InlineData("""{ "Name": "A", "Steps": [{ "Type": "DiceNum", "String": "even" }] }""", "no bet")]
    [InlineData("""{ "Name": "A", "Steps": [{ "Type": "ShowHand" }] }""", "names no element")]
    [InlineData("""{ "Name": "A", "Steps": [{ "Type": "Pause" }, { "Type": "Pause" }] }""", "only once")]
    public void A_mistake_in_the_script_is_reported_with_its_entry(string entries, string problem)
    {
        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON. Each case supplies one or more whole entries.
        var content = Fixture.OneJob().WithFile("data/tutorial.json", $$"""{ "Steps": [{{entries}}] }""");
        var error = Assert.Throws<ContentException>(() => TestGame.Start(new HeadlessOptions { Content = content }, hasTutorial: true));
        // The message has to give the file, then the entry, then the problem, in that order and on
        // one line, as the dot does not match a line break.
        Assert.Matches($"data/tutorial.json.*A.*{problem}", error.Message);
    }

    private static TutorialStep Step(
        ETutorialStepType type, string text = "", bool flag = false, int number = 0, Vector3 vector = default) =>
        new() { Type = type, String = text, Bool = flag, Int = number, Vector = vector };

    private static TutorialEntry Entry(string name, params TutorialStep[] steps) => new() { Name = name, Steps = [.. steps] };

    /// <summary>The entries chained in their order, beginning with the first.</summary>
    private static Fixture Script(params TutorialEntry[] entries)
    {
        // Needs at least one entry. The first is copied with its start flag set, so the caller's
        // entry stays unchanged.
        var asset = new TutorialStepsDatabaseAsset { Steps = [entries[0] with { IsStarted = true }, .. entries[1..]] };
        // Must come before the asset goes into the content, so that the links between the entries
        // are written with it.
        asset.SetSteps();
        return Fixture.OneJob().WithFile("data/tutorial.json", asset);
    }

    private static TestGame Start(params TutorialEntry[] entries) =>
        TestGame.Start(new HeadlessOptions { Content = Script(entries) }, hasTutorial: true);
}
