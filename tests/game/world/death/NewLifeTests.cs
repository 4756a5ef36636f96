/*
 * Plays a small town fixture to a death and checks what the summary shows and what the next life
 * starts with. LiveAndDie brings a game to that summary, and each test then begins the new life in
 * its own way: directly, with a restart after a few frames, or with a disk that stops accepting
 * changes. AssertNewLife checks the running game, while HoldsNewLife reads the saved records and
 * tells which of the two lives they hold.
 */
using Ecs.Game;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;
using Ui.Dead;

namespace Threescore.Tests;

public sealed class NewLifeTests
{
    private const string TryAgain = "DeadResult.DeadResult.TryAgainButton";
    /// <summary>
    /// Looks like markup and a format placeholder on purpose: the summary and the next life must
    /// both carry it through literally.
    /// </summary>
    private const string Name = "<b>{0}";

    private static readonly Fixture World = Fixture.Town().With(TestCard.Job("Work.Chimney", 1, 1234.9f)).WithCoins(1000);

    [Fact]
    public void The_share_falls_with_age() =>
        Assert.Equal(
            [100, 80, 80, 50, 50, 30, 30, 10, 10, 5], new[] { 19, 20, 29, 30, 49, 50, 69, 70, 89, 90 }.Select(DeadResultModel.PercentAt));

    [Fact]
    public void The_summary_tells_the_life_and_the_next_one_starts_with_its_wage_alone()
    {
        using var game = LiveAndDie(new MemoryFileSystem());
        Assert.Equal($"Here lies {Name}", game.Ui.Text("DeadResult.DeadResult.Name"));
        var lines = game.Ui.Text("DeadResult.DeadResult.Description.Info").Split('\n');
        Assert.Equal(["Age", "Purse", "Work", "Clothes", "Home"], lines.Select(line => line.Split(':')[0]));
        // The purse was set to -250.6, so the summary drops the fraction towards zero.
        Assert.Equal(["Age: 20", "Purse: -250", $"Work: {game.Get<Localizer>().Get("Work.Chimney.Name")}"], lines[..3]);
        // (?s) lets the match run across lines, and (?!\d) rejects further digits after the 9.
        Assert.Matches(@"(?s)80%.*\+1234\.9(?!\d)", game.Ui.Text("DeadResult.DeadResult.Description.Result"));

        game.BeginNewLife();
        AssertNewLife(game);
        Assert.True(game.IsClockRunning());
    }

    [Fact]
    public void The_summary_passes_on_a_wage_of_nothing_to_one_who_had_no_job()
    {
        using var game = TestGame.Start(World);
        game.SetStats(health: 0, happiness: 100);

        game.Ui.Tap("Dead.Dead.CancelButton");

        Assert.Matches(@"(?s)100%.*\+0(?!\d)", game.Ui.Text("DeadResult.DeadResult.Description.Result"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(12)]
    public void Quitting_while_the_new_life_loads_keeps_it(int frames)
    {
        using var game = LiveAndDie(new MemoryFileSystem());
        game.Ui.TapNow(TryAgain);
        game.RunFrames(frames);
        game.Restart();
        AssertNewLife(game);
    }

    [Fact]
    public void Wherever_the_writing_is_cut_short_the_save_holds_one_whole_life()
    {
        var dead = new MemoryFileSystem();
        using (var game = LiveAndDie(dead))
            game.Runtime.Application.Quit();

        var (outcomes, isComplete) = (new List<bool>(), false);
        // Each round allows one more change to the disk than the last, from none upwards, until a
        // round finishes without overrunning its allowance.
        for (var allowed = 0; !isComplete; allowed++)
        {
            var files = new FailingFileSystem(dead.Copy());
            using var game = TestGame.Start(new HeadlessOptions { Content = World, Files = files });
            game.Ui.Settle();
            // Set only after the game has settled, so that changes made while starting up do not
            // use up the allowance.
            files.ChangesLeft = allowed;
            game.Ui.TapNow(TryAgain);
            game.Step();
            isComplete = files.ChangesLeft >= 0;
            outcomes.Add(HoldsNewLife(new DataService(files.Copy())));

            // A disk that only refused for a moment gets the new life with the next save.
            files.ChangesLeft = int.MaxValue;
            game.RunUntilLoaded();
            game.Get<ISaveController>().Save(force: true);
            Assert.DoesNotContain(files.List(), path => path.Contains("Journal.save") && !path.EndsWith(".tmp"));
            Assert.Equal(100, new DataService(files).GetObject<PlayerSaveData>(SaveKeys.Player)!.Health);
        }

        // Both outcomes must occur, and since false sorts before true, the second check means that
        // once an allowance is enough for the new life, no larger one brings the old life back.
        Assert.Equal([false, true], outcomes.Distinct());
        Assert.Equal(outcomes.Order(), outcomes);
    }

    /// <summary>Dies of old age at twenty and in debt, with a job, a suit, a running course and a remedy cooling down.</summary>
    private static TestGame LiveAndDie(IFileSystem files)
    {
        var game = TestGame.Start(new HeadlessOptions { Content = World, Files = files });
        game.Player.ReplacePlayerName(Name);
        game.Player.ReplaceGameTime(new DateTime(1402, 3, 5));
        foreach (var card in new[] { "Work.Chimney", "Cloth.Wool", "Learning.Craft", "Health.Nap" })
            game.Use(card);

        // Death falls on the current day, so it must follow the cards, which are used while the
        // character lives.
        game.Character.ReplaceDeathDate(game.Date);
        game.Ui.Settle();
        // Set after settling and just before the tap, so the summary opens on exactly this debt.
        game.Get<IInventory>().Set(ItemIdContants.Coins, -250.6f);
        game.Ui.Tap("Dead.Dead.CancelButton");
        return game;
    }

    private static void AssertNewLife(TestGame game)
    {
        // 2234 is the fixture's 1000 coins plus the wage of 1234.9 without its fraction; the debt
        // of -250.6 takes nothing away.
        Assert.Equal(("Hud", Name, 2234), (game.Ui.TopWindow, game.Player.PlayerName.Value, game.Coins));
        Assert.InRange(game.Date, GameExtensions.StartTime, GameExtensions.StartTime.AddDays(1));
        Assert.Equal((18, 1442), (game.Character.CharacterYears.Value, game.Character.DeathDate.Value.Year));
        Assert.All(
            ["Work.Chimney", "Cloth.Wool", "Learning.Craft", "Health.Nap"], card => Assert.Equal(ECardState.Default, game.StateOf(card)));
    }

    private static bool HoldsNewLife(DataService saved)
    {
        // The dead life was saved in 1402, so the year tells the two apart. The coins and the
        // three other records must then agree with it, or the save mixes both lives.
        var isNew = saved.GetObject<GlobalPlayerSaveData>(SaveKeys.GlobalPlayer)!.GameTime.Year == 1400;
        Assert.Equal(isNew ? 2234 : -250.6f, saved.GetObject<Dictionary<ItemId, float>>(SaveKeys.Inventory)![ItemIdContants.Coins]);
        Assert.All([SaveKeys.Player, SaveKeys.Cards, SaveKeys.Quests], key => Assert.Equal(!isNew, saved.Database.ContainsKey(key)));
        return isNew;
    }
}
