using Ecs.Save;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>Saves of a long life that the system will not let the game read, which is no sign of what they hold.</summary>
public sealed class UnreadableSaveTests
{
    private const int PermissionDenied = 13;
    private const int InputOutput = 5;

    [Theory]
    [InlineData("Inventory.save", PermissionDenied, "ru", "Игре не удаётся прочитать сохранения")]
    [InlineData("Player.save", InputOutput, "en", "The game cannot read its saves")]
    [InlineData("Index.save", PermissionDenied, "ru", "Игре не удаётся прочитать сохранения")]
    [InlineData("Cards.save.bak", PermissionDenied, "en", null)]
    [InlineData("Journal.save", PermissionDenied, "en", "The game cannot read its saves")]
    public void A_save_that_cannot_be_read_is_left_as_it_is_and_the_player_is_told_where_the_saves_are(
        string unreadable, int code, string locale, string? notice)
    {
        var files = new FailingFileSystem(LongLife.Files());
        if (unreadable == "Journal.save")
            LongLife.LeaveJournal(files);
        var (played, before) = (LongLife.Records(files), LongLife.Bytes(files));
        files.ReadRefusal = path => Path.GetFileName(path) != unreadable ? null
            : code == PermissionDenied ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new IOException("Input/output error", code);

        using (var game = LongLife.Start(files, locale))
        {
            // The crier may come at the start, in front of all, and is then heard out.
            game.RunSeconds(6);
            if (game.FindAll("Interlude").Count > 0)
                game.Tap("Interlude/Close");

            Assert.Equal(notice, Title(game));
            if (notice is not null)
                Assert.Contains(files.Root, game.NoticeText());

            // Without its journal, the last save is in the own files only in part, and none of them is read.
            if (unreadable == "Journal.save")
                Assert.Equal(1400, game.Date.Year);

            // A life played on, a save asked for, the saving of a new life and the close write nothing, and set nothing aside.
            game.RunSeconds(20);
            game.Get<ISaveController>().Save(force: true);
            game.Get<IDataServiceDatabase>().SaveWithout(SaveKeys.Player, SaveKeys.Quests, SaveKeys.Cards);
            game.Runtime.Application.Quit();
        }

        // Once the file can be read, the life is there as it was; a kept copy that is not needed stops nothing.
        files.ReadRefusal = _ => null;
        if (notice is not null)
        {
            Assert.Equal(before, LongLife.Bytes(files));
            Assert.Equal(played, LongLife.Records(files));
        }
        else
        {
            Assert.NotEqual(played, LongLife.Records(files));
        }

        using var again = LongLife.Start(files);
        Assert.Null(Title(again));
    }

    /// <summary>The bold beginning of the notice on screen, or null.</summary>
    private static string? Title(TestGame game) => game.NoticeText()?.Split("</b>")[0].Replace("<b>", "");
}
