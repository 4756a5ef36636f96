using Ecs.Save;
using Ecs.Work;
using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>A save that the disk takes only in part, or that is cut short, on the saves of a long life.</summary>
public sealed class WholeSaveTests
{
    private const string Goose = "Food.Goose";

    [Theory]
    [InlineData("Cards.save")]
    [InlineData("Inventory.save")]
    [InlineData("GlobalPlayer.save")]
    [InlineData("Index.save")]
    [InlineData("Journal.save")]
    public void A_file_that_the_disk_will_not_take_leaves_every_start_with_one_whole_save(string refused)
    {
        var files = new FailingFileSystem(LongLife.Files()) { IsBlocked = path => Path.GetFileName(path).StartsWith(refused, StringComparison.Ordinal) };
        var played = LongLife.Records(files);
        var isWhole = refused != "Journal.save";
        Life closed;
        using (var game = LongLife.Start(files))
        {
            // A goose bought with the savings of a life, and two months of wages.
            game.GiveCoins(2_100_000);
            game.Use(Goose);
            game.RunDays(60);
            game.Get<ISaveController>().Save(force: true);
            Assert.NotNull(Title(game));

            // Killed now, or closed after more play, it starts on the last save that the disk took whole.
            Assert.Equal(isWhole ? LongLife.Records(game) : played, LongLife.Records(files));
            game.RunDays(5);
            game.Runtime.Application.Quit();
            Assert.Equal(isWhole ? LongLife.Records(game) : played, LongLife.Records(files));
            closed = Life.Of(game);
        }

        // So does every start while the disk still refuses, and the player is told again.
        for (var start = 0; start < 2; start++)
        {
            using var game = LongLife.Start(files);
            if (isWhole)
                closed.AssertGoesOnIn(game);
            else
                Assert.NotEqual(ECardState.Active, game.StateOf(Goose));

            game.Get<ISaveController>().Save(force: true);
            Assert.NotNull(Title(game));
            game.Runtime.Application.Quit();
        }

        // Once the disk takes the file, a save puts every record into its own file, and the journal goes.
        files.IsBlocked = _ => false;
        using (var game = LongLife.Start(files))
        {
            game.Get<ISaveController>().Save(force: true);
            Assert.Null(Title(game));
            Assert.False(files.Exists(((IFileSystem)files).PathOf("Journal.save")));
            Assert.Equal(LongLife.Records(game), LongLife.Records(files));
        }
    }

    [Fact]
    public void Wherever_a_save_is_cut_short_the_next_start_has_every_record_from_the_same_save()
    {
        for (var allowed = 0; ; allowed++)
        {
            var files = new FailingFileSystem(LongLife.Files());
            using var game = LongLife.Start(files);
            game.GiveCoins(2_100_000);
            game.Use(Goose);
            game.RunDays(35);

            // The purchase and the days have been saved already: this save is the next.
            var before = LongLife.Records(files);
            files.ChangesLeft = allowed;
            game.Get<ISaveController>().Save(force: true);
            var saved = LongLife.Records(game);
            var loaded = LongLife.Records(files);
            Assert.False(IsSame(before, saved));
            Assert.True(IsSame(loaded, before) || IsSame(loaded, saved), $"{allowed} changes mix two saves.");
            if (files.ChangesLeft >= 0)
            {
                Assert.Equal(saved, loaded);
                return;
            }
        }
    }

    private static bool IsSame(Dictionary<string, string> records, Dictionary<string, string> others) =>
        records.Count == others.Count && records.All(pair => others.GetValueOrDefault(pair.Key) == pair.Value);

    /// <summary>What a player would see lost: the date, the purse and the goose.</summary>
    private readonly record struct Life(DateTime Date, int Coins, ECardState Goose)
    {
        public static Life Of(TestGame game) => new(game.Date, game.Coins, game.StateOf(WholeSaveTests.Goose));

        /// <summary>The game starts where this life was closed, within the frames that a start takes.</summary>
        public void AssertGoesOnIn(TestGame game)
        {
            Assert.Equal((Coins, Goose), (game.Coins, game.StateOf(WholeSaveTests.Goose)));
            Assert.InRange(game.Date, Date, Date.AddDays(2));
        }
    }

    /// <summary>The bold beginning of the notice on screen, or null.</summary>
    private static string? Title(TestGame game) => game.NoticeText()?.Split("</b>")[0].Replace("<b>", "");
}
