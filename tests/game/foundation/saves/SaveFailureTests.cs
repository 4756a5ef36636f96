using Ecs.Save;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

public sealed class SaveFailureTests : IDisposable
{
    private const string Tag = "[DataService.Exception] ";

    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("No space left on device", 28, "The disk is full")]
    [InlineData("Read-only file system", 30, "The save folder is shut")]
    [InlineData("", 0, "The save folder is shut")]
    public void While_the_disk_refuses_the_save_the_player_is_told_once_and_the_last_good_files_stay(
        string reason, int code, string notice)
    {
        var files = new FailingFileSystem(new DiskFileSystem(_folder)) { ChangesLeft = 0 };
        files.Refusal = path => code == 0 ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : new IOException(reason, code);
        using var game = TestGame.Start(new HeadlessOptions { Files = files });
        var keys = game.Get<DataService>().Database.Keys.ToList();

        // The journal is tried, which holds the whole save, and no record's own file once it is refused.
        game.Get<ISaveController>().Save(force: true);
        var errors = ErrorsOf(game);
        Assert.Equal(["Journal"], errors.SkipLast(1).Select(line => line[Tag.Length..].Split(' ')[0]));
        Assert.All(errors.SkipLast(1), line => Assert.Contains("  =>  ", line));
        Assert.Contains("could not be written", errors[^1]);
        Assert.Equal(notice, ShownNotice(game));

        // It goes on trying, without a word more, and with the same notice.
        var shown = NoticeObject(game);
        var tries = TriesOf(files);
        game.RunSeconds(10);

        // Every few seconds, not every frame.
        Assert.InRange(TriesOf(files) - tries, 2, 5);
        Assert.Equal(errors, ErrorsOf(game));
        Assert.Same(shown, NoticeObject(game));

        // Once the disk takes writes again, every record is saved and the notice goes.
        files.ChangesLeft = int.MaxValue;
        game.RunSeconds(4);
        Assert.Null(ShownNotice(game));
        Assert.Contains(game.Messages, entry => entry.Message.Contains("Saving works again"));
        Assert.All(keys, key => Assert.True(File.Exists(Path.Combine(_folder, key + ".save")), key));

        // The next refusal is told anew and leaves the files, their kept copies too, as they were.
        game.Get<ISaveController>().Save(force: true);
        var before = Snapshot();
        files.ChangesLeft = 0;
        game.Shared.PlayerEntity!.ReplacePlayerName("Agnes");
        game.Get<ISaveController>().Save(force: true);
        Assert.Equal(notice, ShownNotice(game));
        game.Runtime.Application.Quit();
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_folder_where_a_file_should_be_stops_no_other_record_and_goes_when_it_is_taken_away()
    {
        // Made under the running game beside the record's kept copy, which it cannot be moved over; one that is there at the
        // start is set aside as damaged.
        using var game = TestGame.Start(new HeadlessOptions { Files = new DiskFileSystem(_folder) });
        var record = Path.Combine(_folder, "GlobalPlayer.save");
        File.Move(record, record + ".bak", overwrite: true);
        var blocked = Directory.CreateDirectory(record);
        game.Get<ISaveController>().Save(force: true);

        Assert.StartsWith($"{Tag}{SaveKeys.GlobalPlayer}  =>  ", Assert.Single(ErrorsOf(game), line => line.StartsWith(Tag)));
        Assert.All(game.Get<DataService>().Database.Keys.Except([SaveKeys.GlobalPlayer]),
            key => Assert.True(File.Exists(Path.Combine(_folder, key + ".save")), key));
        Assert.Equal("The save files cannot be written", ShownNotice(game));

        blocked.Delete();
        game.RunSeconds(4);
        Assert.Null(ShownNotice(game));
        Assert.True(File.Exists(blocked.FullName));
    }

    [Fact]
    public void A_data_folder_deleted_under_the_running_game_is_made_again_with_every_record()
    {
        using var game = TestGame.Start(new HeadlessOptions { Files = new DiskFileSystem(_folder) });
        game.Get<ISaveController>().Save(force: true);
        var saved = Directory.GetFiles(_folder, "*.save").Select(Path.GetFileName).Order().ToList();

        Directory.Delete(_folder, recursive: true);
        game.Get<ISaveController>().Save(force: true);

        Assert.Equal(saved, Directory.GetFiles(_folder, "*.save").Select(Path.GetFileName).Order());
        Assert.Null(ShownNotice(game));
        Assert.Empty(ErrorsOf(game));
    }

    [Fact]
    public void A_tap_puts_the_notice_away_until_saving_fails_again()
    {
        var files = new FailingFileSystem(new MemoryFileSystem()) { ChangesLeft = 0 };
        using var game = TestGame.Start(new HeadlessOptions { Files = files });
        game.Get<ISaveController>().Save(force: true);
        var banner = NoticeObject(game)!.FindInChildren<Button>()[0];
        Assert.Same(banner, game.Runtime.Input.ControlAt(banner.RectTransform.WorldCenter));

        // It comes unasked over the top bar: a tap as it comes was aimed at what it covers.
        game.Runtime.Input.Tap(banner.RectTransform.WorldCenter);
        game.RunFrames(3);
        Assert.Equal("The disk is full", ShownNotice(game));

        game.RunSeconds(0.5f);
        game.Runtime.Input.Tap(banner.RectTransform.WorldCenter);
        game.RunSeconds(10);
        Assert.Null(ShownNotice(game));

        files.ChangesLeft = int.MaxValue;
        game.RunSeconds(4);
        files.ChangesLeft = 0;
        game.Get<ISaveController>().Save(force: true);
        Assert.Equal("The disk is full", ShownNotice(game));
    }

    /// <summary>How often the save was tried: each try is refused the journal's write and the clearing away of its half.</summary>
    private static int TriesOf(FailingFileSystem files) => files.Refused.Count(path => Path.GetFileName(path) == "Journal.save.tmp") / 2;

    private static List<string> ErrorsOf(TestGame game) =>
        [.. game.Messages.Where(entry => entry.Level == ELogLevel.Error && entry.Message.StartsWith("[DataService"))
            .Select(entry => entry.Message.TrimEnd())];

    private static SceneObject? NoticeObject(TestGame game) => game.NoticeObject();

    /// <summary>The bold beginning of the notice on screen, in front of all else, or null.</summary>
    private static string? ShownNotice(TestGame game) => game.NoticeText()?.Split("</b>")[0].Replace("<b>", "");

    private Dictionary<string, string> Snapshot() => Directory.GetFiles(_folder)
        .Where(path => !path.EndsWith(".tmp"))
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
