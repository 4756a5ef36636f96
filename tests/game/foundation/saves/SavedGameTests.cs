/*
 * Plays whole headless games against the save system. What was changed without asking for a save
 * has to survive a restart, a file system that refuses writes must not stop the game, and records
 * that are empty or name a missing card must still load. The last two tests put their own file
 * system into the options before the start, because the saves are read as the game starts.
 */
using System.Text;
using System.Text.Json;
using Ecs.Save;
using Ecs.Trade;
using Threescore.Engine;
using Threescore.Headless;
using Ui.Settings;

namespace Threescore.Tests;

public sealed class SavedGameTests
{
    [Fact]
    public void Closing_the_window_keeps_what_no_request_has_saved()
    {
        using var game = TestGame.Start();
        var reward = game.Shared.DailyRewards.Value.Keys.First();
        game.Shared.DailyRewards.Value[reward] = true;
        game.Shared.PlayerEntity!.ReplacePlayerName("Agnes");
        game.Get<ArbiterContext>().PlayerEntity!.ReplaceSalaryCount(12.5f);
        game.Get<SettingsPresenter>().EnableMusic.Value = false;
        game.Get<IInventory>().Add(ItemIdContants.Coins, 777);
        // Read back instead of expecting 777, as the purse may already hold coins when the game
        // starts.
        var coins = game.Get<IInventory>().Count(ItemIdContants.Coins);

        game.Restart();

        // Exactly one reward may be marked, so the others must come back unmarked as well.
        Assert.Equal([reward], game.Shared.DailyRewards.Value.Where(entry => entry.Value).Select(entry => entry.Key));
        Assert.Equal("Agnes", game.Shared.PlayerEntity!.PlayerName.Value);
        Assert.Equal(12.5f, game.Get<ArbiterContext>().PlayerEntity!.SalaryCount.Value);
        // Sound was left alone: it shows that saving one setting does not switch off its
        // neighbour.
        Assert.Equal((false, true), (game.Get<SettingsPresenter>().EnableMusic.Value, game.Get<SettingsPresenter>().EnableSound.Value));
        Assert.Equal(coins, game.Get<IInventory>().Count(ItemIdContants.Coins));
    }

    [Fact]
    public void The_game_starts_and_goes_on_when_nothing_can_be_written()
    {
        // With no changes left the very first write fails, so the start itself is tested, not just
        // the forced save.
        using var game = TestGame.Start(new HeadlessOptions { Files = new FailingFileSystem(new MemoryFileSystem()) { ChangesLeft = 0 } });
        game.Get<ISaveController>().Save(force: true);
        game.RunSeconds(1);

        // Proves that a write was tried and its failure logged; without this the test would pass
        // even if nothing had been saved.
        Assert.Contains(game.Messages, entry => entry.Message.StartsWith("[DataService.Exception]"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Records_that_are_hollow_or_name_what_is_gone_do_not_crash_the_game(bool namesWhatIsGone)
    {
        var files = new MemoryFileSystem();
        foreach (var key in SaveKeys.RecordTypes.Keys)
        {
            var record = namesWhatIsGone ? SampleRecords.Create()[key] : Activator.CreateInstance(SaveKeys.RecordTypes[key])!;
            // The swap is made in the JSON text, so it reaches the card's name wherever in a
            // record it stands.
            var text = JsonSerializer.Serialize(record, SaveJson.Options).Replace("Work.Chimney", "Work.Gone");
            files.Write(Path.Combine(files.Root, key + SaveFiles.Extension), Encoding.UTF8.GetBytes($"{{ \"{key}\": {text} }}"));
        }

        using var game = TestGame.Start(new HeadlessOptions { Files = files });
        // Sets the speed itself, so that time runs whatever the loaded record held.
        game.Shared.PlayerEntity!.ReplaceGameTimeSpeed(1);
        game.RunSeconds(3);
        // There is nothing to assert: an exception in the run, or in saving and loading what
        // became of the records, fails the test.
        game.Restart();
    }
}
