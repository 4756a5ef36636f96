using System.Text.Json.Nodes;
using Ecs.Save;
using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>Damage that leaves a start with part of the long life from an earlier save than the rest, which the screen must tell.</summary>
public sealed partial class DamagedLifeTests
{
    private static readonly Dictionary<string, (string Journal, string Older, string Lost, string End)> Sentences = new()
    {
        ["en"] = (
            "<b>The last save was damaged</b>, so part of the saved game may come from the save before it and not agree with the rest.",
            "<b>Part of the saved game was damaged</b>, so it comes from an earlier save and may not agree with the rest: {0}.",
            "<b>Part of the saved game could not be read</b> and starts anew: {0}.",
            "The log in the save folder says more."),
        ["ru"] = (
            "<b>Последнее сохранение повреждено</b>, поэтому часть игры может быть взята из предыдущего сохранения и расходиться с остальным.",
            "<b>Часть сохранения была повреждена</b> и взята из более раннего сохранения, поэтому может расходиться с остальным: {0}.",
            "<b>Часть сохранения не удалось прочитать</b>, и её пришлось начать заново: {0}.",
            "Подробности — в журнале в папке сохранений."),
    };

    // Bytes that read wrong, as a disk or a hand leaves them, or a file gone with its kept copy still there.
    [Theory]
    [InlineData("Inventory.save", "en", "the coins and belongings", "монеты и имущество")]
    [InlineData("Cards.save GlobalPlayer.save", "ru", "the world and its date, the cards", "мир и его календарь, карты")]
    [InlineData("-Player.save", "en", "the character", "персонаж")]
    public void A_record_damaged_at_rest_comes_from_its_kept_copy_and_the_screen_names_it_in_either_language(
        string damaged, string locale, string english, string russian)
    {
        var files = PlayedFolder();
        var older = PlayedFolder();
        foreach (var name in damaged.Split(' '))
        {
            var file = name.TrimStart('-');
            if (name.StartsWith('-'))
                files.Delete(files.PathOf(file));
            else
                files.Write(files.PathOf(file), files.Read(files.PathOf(file)) is var bytes ? bytes[..(bytes.Length / 2)] : []);
            older.Write(older.PathOf(file), older.Read(older.PathOf(file + ".bak")));
        }

        using var game = LongLife.Start(files, locale);
        Assert.Equal(Describe(older), Describe(game));
        game.HearOutTheCrier();
        Assert.Equal(Notice(locale, older: locale == "en" ? english : russian), game.NoticeText());

        // The language chosen while it is shown is the language it speaks, the names of the records too.
        var other = locale == "en" ? "ru" : "en";
        game.Runtime.Localization.Selected = new Locale(other);
        game.RunFrames(1);
        Assert.Equal(Notice(other, older: other == "en" ? english : russian), game.NoticeText());

        // Saved again, the life goes on from there as one whole save, and is told of nothing more.
        game.Get<ISaveController>().Save(force: true);
        game.Restart();
        Assert.Empty(game.Get<DataService>().Older);
        Assert.Null(game.NoticeText());
    }

    [Theory]
    [InlineData("cut", "en")]
    [InlineData("noise", "ru")]
    [InlineData("hollow character", "en")]
    public void A_damaged_journal_is_set_aside_and_the_screen_says_what_may_be_of_the_save_before(string damage, string locale)
    {
        // The goose was bought in the journal's save, which the cards' own file missed.
        var files = new FailingFileSystem(LongLife.Files());
        LongLife.LeaveJournal(files);
        var journal = ((IFileSystem)files).PathOf("Journal.save");
        var bytes = files.Read(journal);
        if (damage == "cut")
        {
            bytes = bytes[..(bytes.Length / 2)];
        }
        else if (damage == "noise")
        {
            new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 3, 40));
        }
        else
        {
            var root = JsonNode.Parse(bytes)!;
            root["Player"] = new JsonObject();
            bytes = System.Text.Encoding.UTF8.GetBytes(root.ToJsonString());
        }

        files.Write(journal, bytes);

        using var game = LongLife.Start(files, locale);
        game.HearOutTheCrier();
        var isWhole = damage == "hollow character";
        Assert.Equal(isWhole ? Notice(locale, older: "the character") : Notice(locale, isJournalDamaged: true), game.NoticeText());
        Assert.Equal(!isWhole, files.Exists(journal + ".damaged"));

        // The journal's own records stand where it reads whole.
        Assert.Equal(isWhole, game.StateOf("Food.Goose") == Ecs.Work.ECardState.Active);
        game.Get<ISaveController>().Save(force: true);
        game.Restart();
        Assert.Null(game.NoticeText());
        Assert.False(files.Exists(journal));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_longest_notice_of_damage_fits_its_banner(string locale)
    {
        // The journal, every record's own file, and the settings, which were saved only once and have no kept copy.
        var files = new FailingFileSystem(LongLife.Files());
        LongLife.LeaveJournal(files);
        IFileSystem folder = files;
        foreach (var name in SaveKeys.RecordTypes.Keys.Select(key => $"{key}.save").Append("Journal.save"))
            files.Write(folder.PathOf(name), files.Read(folder.PathOf(name)).AsSpan(0, 10));

        using var game = LongLife.Start(files, locale);
        game.HearOutTheCrier();
        var data = game.Get<DataService>();
        Assert.True(data.IsJournalDamaged);
        Assert.Equal(SaveKeys.RecordTypes.Count - 1, data.Older.Count);
        Assert.Equal([SaveKeys.Settings], data.Lost);
        Assert.StartsWith(Sentences[locale].Journal, game.NoticeText());
        Assert.Empty(game.Ui.ClippedTexts());
    }

    /// <summary>The notice of damage at the start, as the player reads it.</summary>
    private static string Notice(string locale, bool isJournalDamaged = false, string? older = null, string? lost = null)
    {
        var sentences = Sentences[locale];
        List<string> parts = [];
        if (isJournalDamaged)
            parts.Add(sentences.Journal);
        if (older is not null)
            parts.Add(string.Format(sentences.Older, older));
        if (lost is not null)
            parts.Add(string.Format(sentences.Lost, lost));
        return string.Join(" ", [.. parts, sentences.End]);
    }
}
