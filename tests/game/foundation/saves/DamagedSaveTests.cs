/*
 * Checks that the game still starts and can be played when a save file is damaged, missing or
 * older than the rest. SaveTwice plays one game through a course and leaves two saves, so a record
 * changed in between has a .bak of its first version. The tests spoil those files or copies of
 * them, start a new game on the result and look at its records, its cards or its windows.
 */
using System.Text.Json;
using Ecs.Offers;
using Ecs.Save;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class DamagedSaveTests
{
    private static readonly Fixture World = Fixture.Town().WithCoins(1000);

    [Theory]
    [InlineData("cut")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    [InlineData("noise")]
    public void With_any_one_file_damaged_the_game_starts_on_each_record_from_the_last_save_or_the_one_before(string damage)
    {
        var (files, before, last) = SaveTwice();
        // One file for each record type and one for the key list, Index.save. A .bak copy does not
        // end in the extension, so it is not counted.
        Assert.Equal(SaveKeys.RecordTypes.Count + 1, SavesIn(files).Count);
        foreach (var file in SavesIn(files))
        {
            var damaged = files.Copy();
            Damage(damaged, file, damage);
            var loaded = Records(damaged);
            Assert.All(last, record =>
            {
                // A record that was written only once has no earlier version to fall back on.
                var isHit = file.EndsWith($"{Path.DirectorySeparatorChar}{record.Key}.save");
                // The separator keeps a key from matching the tail of a longer name: without it,
                // Player would be hit by GlobalPlayer.save. A hit record should come from the
                // .bak, or be absent (null) if there is none; its last value passes as well.
                var expected = !isHit ? record.Value : files.Exists($"{file}.bak") ? before[record.Key] : null;
                Assert.Contains(loaded.GetValueOrDefault(record.Key), new[] { expected, record.Value });
            });
            AssertPlayable(damaged);
        }
    }

    [Fact]
    public void With_any_one_record_lost_altogether_the_game_still_starts()
    {
        var (files, _, _) = SaveTwice();
        foreach (var file in SavesIn(files))
        {
            var damaged = files.Copy();
            Damage(damaged, file, "noise");
            damaged.Delete($"{file}.bak");
            AssertPlayable(damaged);
        }
    }

    [Fact]
    public void A_finished_course_still_counts_when_the_world_is_a_save_behind_the_cards()
    {
        var (files, _, _) = SaveTwice();
        // What is left of this record is the .bak from the first save, when the course was still
        // running, while the cards come from the second, after its end.
        files.Delete(files.PathOf("GlobalPlayer.save"));

        using var game = TestGame.Start(new HeadlessOptions { Content = World, Files = files });
        Assert.Equal(ECardState.Default, game.StateOf("Learning.Arms"));
        Assert.Equal("Learning.Craft", Assert.Single(game.Player.LearningCards.Values).Value);
    }

    /// <summary>Saves at the start of a course and again at its end, with nothing written in between.</summary>
    private static (IFileSystem Files, Dictionary<string, string> Before, Dictionary<string, string> Last) SaveTwice()
    {
        using var game = TestGame.Start(World);
        var (files, saves) = (game.Options.Files, game.Get<ISaveController>());
        game.Get<IDataService>().SetObject(SaveKeys.Tutorial, new TutorialSaveData());
        game.Get<OfferController>().StartQueue(EOfferQueue.MainQueue);
        game.TakeJob("Work.Chimney");
        game.Use("Learning.Craft");
        saves.Save(force: true);
        var before = Records(files);

        // Unforced saves stay off while the days run. One in between would replace the first save
        // in the .bak files, and Before would no longer match them.
        game.Shared.IsSaveEnable = false;
        game.Use("Cloth.Linen");
        game.RunUntil(game.Card("Learning.Craft").EndTime.Value.AddDays(1));
        saves.Save(force: true);
        return (files, before, Records(files));
    }

    private static void Damage(IFileSystem files, string path, string damage)
    {
        // The fixed seed gives the same noise in each run, at the file's old length.
        var bytes = files.Read(path);
        if (damage == "noise")
            new Random(1).NextBytes(bytes);
        files.Write(path, damage switch { "cut" => bytes.AsSpan(0, bytes.Length / 2), "emptied" => [], _ => bytes });
        if (damage == "deleted")
            files.Delete(path);
    }

    private static void AssertPlayable(IFileSystem files)
    {
        using var game = TestGame.Start(new HeadlessOptions { Content = World, Files = files });
        game.RunSeconds(2);

        // A lost purse is a debt by now, and a lost date makes the daily reward due.
        while (game.Ui.TopWindow is { } dialog and not "Hud")
            game.Ui.Tap(game.Ui.Tappable().Single(button => button.StartsWith(dialog) && button.EndsWith("CloseButton")));
        game.Ui.Tap("Hud.OrganizerButtonsBuilder.JobButton");
        Assert.Equal("Cards", game.Ui.TopWindow);
    }

    private static List<string> SavesIn(IFileSystem files) => [.. files.List().Where(path => path.EndsWith(SaveFiles.Extension))];

    /// <summary>
    /// Loads a copy, since loading can move a damaged file aside, and compares records as JSON, by
    /// content and not by reference.
    /// </summary>
    private static Dictionary<string, string> Records(IFileSystem files) =>
        new DataService(files.Copy()).Database
            .ToDictionary(pair => pair.Key, pair => JsonSerializer.Serialize(pair.Value, SaveJson.Options));
}
