using System.Diagnostics;
using Ecs.Analytics;
using Ecs.Save;
using Threescore.Engine;
using Threescore.Headless;
using Threescore.Platform;

namespace Threescore.Tests;

/// <summary>The long life in a folder on disk, with things other than its files put at the names that the game uses.</summary>
public sealed partial class DamagedLifeTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _temporary = Directory.CreateTempSubdirectory("threescore-").FullName;

    private string Data => Path.Combine(_temporary, "data");

    private string Outside => Path.Combine(_temporary, "outside");

    public void Dispose() => Directory.Delete(_temporary, recursive: true);

    [Fact]
    public void Only_plain_files_of_a_sane_size_are_read_and_anything_else_counts_as_damaged_without_being_read()
    {
        CopyLife();
        var kept = PlayedFolder();
        foreach (var name in new[] { "Cards.save", "Player.save", "Quests.save", "Statistics.save" })
            kept.Write(kept.PathOf(name), kept.Read(kept.PathOf(name + ".bak")));

        // A pipe that no one writes to, a link to an endless device, a link out of the folder to a good copy, and a file
        // far larger than any record.
        MakePipe("Cards.save");
        MakePipe("Index.save");
        MakePipe("Journal.save");
        MakePipe(ABinaryNotificationSerializerName);
        File.Delete(InData("Player.save"));
        File.CreateSymbolicLink(InData("Player.save"), "/dev/zero");
        var outsideQuests = InOutside("Quests.save");
        File.Move(InData("Quests.save"), outsideQuests);
        File.CreateSymbolicLink(InData("Quests.save"), outsideQuests);
        var quests = File.ReadAllText(outsideQuests);
        using (var statistics = File.OpenWrite(InData("Statistics.save")))
            statistics.SetLength(1L << 30);

        using var game = StartWithin(Patience);
        Assert.Equal(Describe(kept), Describe(game));
        Assert.Equal(Notice("en", isJournalDamaged: true, older: "the cards, the character, the quests, the statistics"), game.NoticeText());
        var damaged = game.Messages.Where(entry => entry.Message.Contains("is damaged")).Select(entry => entry.Message).ToList();
        Assert.Contains(damaged, line => line.Contains("Cards.save is a pipe or a device"));
        Assert.Contains(damaged, line => line.Contains("Index.save is a pipe or a device"));
        Assert.Contains(damaged, line => line.Contains("Player.save is a link"));
        Assert.Contains(damaged, line => line.Contains("Quests.save is a link"));
        Assert.Contains(damaged, line => line.Contains("Statistics.save holds 1073741824 bytes"));

        // Each is moved aside untouched, and the next save puts plain files in their place.
        game.Get<ISaveController>().Save(force: true);
        Assert.All(new[] { "Cards.save", "Index.save", "Player.save", "Quests.save", "Statistics.save" }, name =>
        {
            Assert.True(IsPlainFile(InData(name)), name);
            Assert.True(File.Exists(InData(name + ".damaged")) || new FileInfo(InData(name + ".damaged")).LinkTarget is not null, name);
        });
        Assert.Equal(quests, File.ReadAllText(outsideQuests));
        game.Restart();
        Assert.Equal(Describe(kept), Describe(game));
    }

    [Fact]
    public void A_folder_at_a_name_of_the_game_is_set_aside_whole_and_the_life_goes_on()
    {
        CopyLife();
        var kept = PlayedFolder();
        kept.Write(kept.PathOf("Player.save"), kept.Read(kept.PathOf("Player.save.bak")));

        // Each with a file of its own inside: at a record, at the kept copy and the pending name of records that the next save
        // writes, at the journal, and at the files of notifications and analytics.
        string[] names = ["Player.save", "GlobalPlayer.save.bak", "Inventory.save.tmp", "Journal.save", ABinaryNotificationSerializerName, FileAnalyticsClient.FileName];
        foreach (var name in names)
        {
            File.Delete(InData(name));
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(InData(name)).FullName, "inside"), name);
        }

        using var game = StartWithin(Patience);
        Assert.Equal(Describe(kept), Describe(game));
        Assert.Contains(game.Messages, entry => entry.Message.Contains("Player.save is damaged") && entry.Message.Contains("is a folder"));
        var notice = Notice("en", isJournalDamaged: true, older: "the character");
        Assert.Equal(notice, game.NoticeText());

        game.GiveCoins(1);
        game.Get<ISaveController>().Save(force: true);
        game.Runtime.Application.SetFocus(false);
        game.Runtime.Application.SetFocus(true);
        game.Get<IAnalytics>().Create("Probe").Flush();

        // No failure to save takes its place.
        Assert.Equal(notice, game.NoticeText());
        Assert.All(names, name => Assert.Equal(name, File.ReadAllText(Path.Combine(InData(name + ".damaged"), "inside"))));
        Assert.All(new[] { "Player.save", "GlobalPlayer.save.bak", "Inventory.save", ABinaryNotificationSerializerName, FileAnalyticsClient.FileName },
            name => Assert.True(IsPlainFile(InData(name)), name));
        game.Restart();
        Assert.Equal(Describe(kept) with { Coins = Played.Coins + 1 }, Describe(game));
    }

    [Fact]
    public void Nothing_put_at_a_name_of_the_game_is_written_through()
    {
        CopyLife();

        // Links at the names that the game writes aside before swapping in, at a kept copy that the next save moves the world
        // to, and at the file it adds to: to files outside the folder, there and not.
        string[] pending =
        [
            "GlobalPlayer.save.tmp", "Player.save.tmp", "Index.save.tmp", "Journal.save.tmp", ABinaryNotificationSerializerName + ".tmp",
            "GlobalPlayer.save.bak",
        ];
        foreach (var name in pending)
        {
            File.Delete(InData(name));
            File.WriteAllText(InOutside(name), "Not the game's");
            File.CreateSymbolicLink(InData(name), InOutside(name));
        }

        File.CreateSymbolicLink(InData("Cards.save.tmp"), InOutside("nowhere"));
        File.WriteAllText(InOutside(FileAnalyticsClient.FileName), "Not the game's");
        File.CreateSymbolicLink(InData(FileAnalyticsClient.FileName), InOutside(FileAnalyticsClient.FileName));

        using var game = StartWithin(Patience);
        game.GiveCoins(1);
        game.Get<ISaveController>().Save(force: true);
        game.Runtime.Application.SetFocus(false);
        game.Runtime.Application.SetFocus(true);
        game.Get<IAnalytics>().Create("Probe").Flush();

        Assert.All(pending.Append(FileAnalyticsClient.FileName), name => Assert.Equal("Not the game's", File.ReadAllText(InOutside(name))));
        Assert.False(File.Exists(InOutside("nowhere")));
        Assert.All(new[] { "GlobalPlayer.save", "GlobalPlayer.save.bak", "Player.save", "Cards.save", "Index.save", ABinaryNotificationSerializerName, FileAnalyticsClient.FileName },
            name => Assert.True(IsPlainFile(InData(name)), name));
        Assert.Contains("Probe", File.ReadAllText(InData(FileAnalyticsClient.FileName)));

        game.Restart();
        Assert.Equal(Played with { Coins = Played.Coins + 1 }, Describe(game));
    }

    private static string ABinaryNotificationSerializerName => Brenlo.LocalNotification.ABinaryNotificationSerializer.DefaultFilename;

    private static bool IsPlainFile(string path) => File.Exists(path) && new FileInfo(path).LinkTarget is null;

    private void MakePipe(string name)
    {
        var path = InData(name);
        File.Delete(path);
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    private string InData(string name) => Path.Combine(Data, name);

    private string InOutside(string name) => Path.Combine(Outside, name);

    private void CopyLife()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Outside);
        foreach (var file in Directory.GetFiles(Folder))
            File.Copy(file, InData(Path.GetFileName(file)));
    }

    /// <summary>Starts the game on the folder, failing rather than waiting on for ever when something holds the start.</summary>
    private TestGame StartWithin(TimeSpan patience)
    {
        var start = Task.Run(() => TestGame.Start(new HeadlessOptions { Files = new DiskFileSystem(Data), Content = Content }));
        Assert.True(start.Wait(patience), "The game did not start.");
        return start.Result;
    }
}
