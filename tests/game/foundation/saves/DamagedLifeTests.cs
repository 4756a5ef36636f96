/*
 * Tests that damage the save files of a long played life, start a headless game on them and check
 * what survives. A test takes a folder from PlayedFolder, spoils files in it with Damage or Write,
 * starts TestGame on it and reads the outcome from the game's messages, its notice and the files
 * left behind. Describe boils a game down to a Life of four values, and Played holds that Life for
 * the untouched folder as the usual yardstick. Several tests then save or restart as well, since a
 * repair must also hold once it has been written back.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ecs.Game;
using Ecs.Offers;
using Ecs.Save;
using Ecs.Trade;
using Ecs.Work;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>Files damaged by hand in the data folder of the long life.</summary>
public sealed partial class DamagedLifeTests
{
    /// <summary>
    /// CopyLife copies this folder to the disk, whereas PlayedFolder gets the same life through
    /// LongLife.Files as an IFileSystem.
    /// </summary>
    private static readonly string Folder = LongLife.Folder;

    // On a faster clock than the life's own, more days would pass the longer a damaged folder takes to read.
    private static readonly IContent Content = LongLife.Content;

    /// <summary>
    /// Describe starts a game with Content, and static fields are initialized in the order they are
    /// written, so this must stay below Content or that game would start with null content.
    /// </summary>
    private static readonly Life Played = Describe(PlayedFolder());

    /// <summary>
    /// The first two lists leave out GlobalPlayer. The third has ten entries for nine keys, because
    /// Cards stands twice. The nine distinct keys are what the rewritten index must hold at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("""["Settings", "Tutorial"]""", "lacks \"GlobalPlayer\"")]
    [InlineData("""[]""", "lacks \"GlobalPlayer\"")]
    [InlineData("""["GlobalPlayer", "Cards", "Cards", "Player", "Quests", "Settings", "Inventory", "Statistics", "Tutorial", "Offers"]""", "twice")]
    public void A_key_list_that_disagrees_with_the_files_is_set_aside_and_every_record_loads(string keys, string problem)
    {
        var files = PlayedFolder();
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // the JSON object's own.
        Write(files, "Index.save", $$"""{ "SaveKeys": {{keys}} }""");

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        Assert.Equal(Played, Describe(game));
        Assert.Contains(game.Messages, entry => entry.Message.Contains("Index.save is damaged") && entry.Message.Contains(problem));
        // The list is found in the set-aside file just as it was put in, so the bad index is kept
        // for a look rather than overwritten.
        Assert.Contains(keys, Text(files, "Index.save.damaged"));

        // Two saves rewrite every record and its kept copy, and the life is still there.
        game.Get<ISaveController>().Save(force: true);
        // The extra coin tells the state of the second save from that of the first. Without it, a
        // second save that wrote nothing would pass the last check.
        game.GiveCoins(1);
        game.Get<ISaveController>().Save(force: true);
        Assert.Equal(9, JsonNode.Parse(Text(files, "Index.save"))!["SaveKeys"]!.AsArray().Count);
        // This starts another game on a copy of the folder, so it checks what was written and not
        // what the running game still holds in memory.
        Assert.Equal(Played with { Coins = Played.Coins + 1 }, Describe(files));
    }

    /// <summary>
    /// Each case names a record, the members to change in it as Damage reads them, and a part of
    /// the message expected. The text stays valid JSON, so only checks on the content can catch it.
    /// The problem may lie in a member that was not touched: with GameTime moved to 9999, LastDay
    /// keeps its 6225 and falls below the 3141053 that the new date asks for.
    /// </summary>
    [Theory]
    [InlineData("GlobalPlayer", "{}", "GameTime")]
    [InlineData("GlobalPlayer", """{ "GameTime": "1317-01-17T17:12:00" }""", "GameTime is 1317-01-17 17:12, before the calendar")]
    [InlineData("GlobalPlayer", """{ "GameTime": "9999-12-31T00:00:00" }""", "LastDay is 6225, below 3141053")]
    [InlineData("GlobalPlayer", """{ "CardsCooldown": { "Health.Nap": "0001-01-01T00:00:00" } }""", "CardsCooldown.Health.Nap is 0001-01-01")]
    [InlineData("GlobalPlayer", """{ "CurrentActiveCards": null }""", "CurrentActiveCards is null")]
    [InlineData("Player", """{ "-Health": 0 }""", "'Health'")]
    [InlineData("Player", """{ "Health": 1000 }""", "Health is 1000, not within 0 and 100")]
    [InlineData("Player", """{ "CharacterYears": 0 }""", "CharacterYears is 0")]
    [InlineData("Player", """{ "DeathDate": "1401-01-01T00:00:00" }""", "DeathDate is 1401-01-01 00:00, long before the date")]
    [InlineData("Player", """{ "CardLevel": { "Work": -3 } }""", "CardLevel.Work is -3, below 0")]
    [InlineData("Player", """{ "Salary": -1e30 }""", "Salary is -1E+30, below 0")]
    [InlineData("Cards", """{ "Cards": [] }""", "Cards is empty")]
    [InlineData("Cards", """{ "Cards": [{ "CardId": "Work.Chimney", "State": 1 }] }""", "EndTime")]
    [InlineData("Cards", """{ "Cards": [{ "CardId": "Work.Chimney", "EndTime": "0001-01-01T00:00:00", "State": "Active", "IsCooldown": false, "TimeLeft": -1, "IsLearned": false }] }""", "$.State")]
    [InlineData("Inventory", """{ "Coins": 1e999 }""", "not finite")]
    [InlineData("Statistics", """{ "Player.UseCard.Food.Pie": { "Total": 1, "Count": -1, "Last": 1 } }""", "Player.UseCard.Food.Pie.Count is -1")]
    [InlineData("Tutorial", """{ "ActiveSteps": null }""", "ActiveSteps is null")]
    public void A_record_that_reads_whole_but_lacks_what_it_must_hold_is_damaged_and_its_kept_copy_is_used(
        string key, string damage, string problem)
    {
        var files = PlayedFolder();
        // The expected life comes from a second folder in which the kept copy has taken the
        // record's place. Comparing with Played would be wrong wherever the kept copy is older and
        // differs in one of the four values.
        var older = PlayedFolder();
        older.Write(older.PathOf($"{key}.save"), older.Read(older.PathOf($"{key}.save.bak")));
        Damage(files, $"{key}.save", damage);
        // Taken before the start, because the game moves the bad file aside and the next save
        // writes a new one under its name.
        var damaged = Text(files, $"{key}.save");

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        // Exactly one message may speak of damage, so a fault in one record must not condemn
        // another.
        var line = Assert.Single(game.Messages, entry => entry.Message.Contains("is damaged"));
        Assert.Contains($"{key}.save is damaged", line.Message);
        Assert.Contains(problem, line.Message);
        Assert.Equal(Describe(older), Describe(game));
        Assert.StartsWith("<b>Part of the saved game was damaged</b>", game.NoticeText());

        game.Get<ISaveController>().Save(force: true);
        Assert.Equal(damaged, Text(files, $"{key}.save.damaged"));
    }

    // Each as a later version could write it, or as a text cut in the middle of a character.
    [Theory]
    [InlineData("GlobalPlayer.save", "\"Work\": \"Work.MoneyChanger\",", "\"Pets\": \"Pets.Parrot\", \"Work\": \"Work.MoneyChanger\",", "\"Pets\" is no ECardType")]
    [InlineData("GlobalPlayer.save", "\"LearningCards\": [", "\"LearningCards\": [\"Pets.Parrot\",", null)]
    [InlineData("GlobalPlayer.save", "\"NextDaily\"", "\"Pets\": { \"Parrot\": [1] }, \"NextDaily\"", "GlobalPlayerSaveData has no member \"Pets\"")]
    [InlineData("Player.save", "\"CardLevel\": {", "\"CardLevel\": { \"Pets\": 4,", "\"Pets\" is no ECardType")]
    [InlineData("Index.save", "\"Offers\"", "\"Offers\", \"Pets\"", "Skipped the unknown key Pets")]
    [InlineData("Tutorial.save", "\"Done\"", "\"Pets.Welcome\", \"Done\"", null)]
    [InlineData("Offers.save", "\"Offers\": [", "\"Offers\": [{ \"Id\": \"Parrot\", \"Timestamp\": 60 },", null)]
    [InlineData("Quests.save", "\"Quests\": [", "\"Quests\": [{ \"Id\": \"Quest.Pets.Parrot\", \"Conditions\": [{ \"Key\": \"Pets\", \"CurrentValue\": 1, \"RequiredValue\": 2 }], \"IsRewardReceived\": false },", null)]
    [InlineData("Inventory.save", "\"Coins\"", "\"Item.Parrot\": 1, \"Coins\"", null)]
    [InlineData("Cards.save", "\"IsCooldown\": false,", "\"IsCooldown\": false, \"Mood\": \"Sunny\",", "CardSave has no member \"Mood\"")]
    [InlineData("Cards.save", "\"State\": 2,", "\"State\": 42,", "42 is no ECardState that this version knows; entry 0 of its list is dropped")]
    [InlineData("GlobalPlayer.save", "\"Work\": \"Work.MoneyChanger\",", "\"Work\": \"Work.Astronaut\",", null)]
    [InlineData("GlobalPlayer.save", "\"CardsCooldown\": {}", "\"CardsCooldown\": { \"Pets.Parrot\": \"1417-02-01T00:00:00\" }", null)]
    [InlineData("Cards.save", "\"Cards\": [", "\"Cards\": [{ \"CardId\": \"Pets.Parrot\", \"EndTime\": \"0001-01-01T00:00:00\", \"State\": 2, \"IsCooldown\": false, \"TimeLeft\": 0, \"IsLearned\": true },", null)]
    [InlineData("GlobalPlayer.save", "\"PlayerName\": \"Wat\"", "\"PlayerName\": \"W\\ud83dat\"", "\"W\ufffdat\" does not decode")]
    [InlineData("GlobalPlayer.save", "\"NextDaily\"", "\"Pe\\udc00ts\": [1], \"NextDaily\"", "GlobalPlayerSaveData has no member \"Pe\ufffdts\"")]
    [InlineData("Statistics.save", "\"Welcome\":", "\"Wel\\udc00come\":", "\"Wel\ufffdcome\" does not decode")]
    public void A_value_this_version_does_not_know_costs_only_that_value(string name, string saved, string written, string? logged)
    {
        // These cases edit the text itself rather than going through Damage, which gives exact
        // control over the place of an insertion and over escapes such as half a surrogate pair.
        var files = PlayedFolder();
        var text = Text(files, name);
        // Guards the case itself: if the saved life no longer held this text, IndexOf would give
        // -1 and the slicing below would fail with a far less helpful error.
        Assert.Contains(saved, text);
        // Only the first match is replaced. That is why the case with State 42 expects the message
        // to name entry 0 of the list.
        var index = text.IndexOf(saved, StringComparison.Ordinal);
        Write(files, name, text[..index] + written + text[(index + saved.Length)..]);

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        Assert.Equal(Played, Describe(game));
        // This separates dropping a value from giving up a record: with no message of damage, no
        // kept copy stood in for the file.
        Assert.DoesNotContain(game.Messages, entry => entry.Message.Contains("damaged"));
        // A null means that the case asks for no particular message. It does not demand silence.
        if (logged is not null)
            Assert.Contains(game.Messages, entry => entry.Level == ELogLevel.Warning && entry.Message.Contains(logged));

        // What was dropped or mended is saved without the fault, and the next start reads it as it is.
        game.Get<ISaveController>().Save(force: true);
        // Messages of the first start and the save are counted here so that the check below skips
        // them and looks only at the restart. There, neither the file's name nor the earlier
        // warning may turn up again.
        var count = game.Messages.Count;
        game.Restart();
        Assert.Equal(Played, Describe(game));
        Assert.DoesNotContain(game.Messages.Skip(count), entry => entry.Message.Contains(name) || logged is not null && entry.Message.Contains(logged));
    }

    /// <summary>
    /// Works on bytes, since a string could not carry a broken UTF-8 sequence into the file:
    /// encoding it would write a valid replacement character instead.
    /// </summary>
    [Fact]
    public void A_name_cut_in_the_middle_of_a_character_keeps_the_rest_of_the_name_and_a_member_so_named_is_passed_over()
    {
        var files = PlayedFolder();
        var bytes = files.Read(files.PathOf("GlobalPlayer.save"));
        // The match begins at the opening quote, so adding 2 passes the quote and the W and lands
        // on the a. The byte 0xD0 opens a two-byte character, but the t after it cannot continue
        // one, so the name reads as W, U+FFFD, t.
        var name = bytes.AsSpan().IndexOf("\"Wat\""u8) + 2;
        bytes[name] = 0xD0;
        var member = bytes.AsSpan().IndexOf("\"NextDaily\""u8);
        // Puts a whole member with an equally broken name in front of NextDaily. Its comma comes
        // along, so the JSON around it stays well formed.
        files.Write(files.PathOf("GlobalPlayer.save"), [.. bytes[..member], .. "\"Pe"u8, 0xD0, .. "ts\": 1, "u8, .. bytes[member..]]);

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        Assert.Equal(Played, Describe(game));
        Assert.Equal("W\ufffdt", game.Player.PlayerName.Value);
        Assert.Contains(game.Messages, entry => entry.Message.Contains("GlobalPlayerSaveData has no member \"Pe\ufffdts\""));
    }

    [Fact]
    public void A_record_with_no_good_copy_starts_anew_and_nothing_else_does()
    {
        // Both the record and its kept copy are spoiled, each in a different way, so there is
        // nothing left to fall back on.
        var files = PlayedFolder();
        Damage(files, "Player.save", """{ "CharacterYears": 0 }""");
        Damage(files, "Player.save.bak", """{ "-Health": 0 }""");

        // The new character's age follows the date, and the player is told what was lost.
        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        Assert.Equal(Played, Describe(game));
        Assert.Equal("<b>Part of the saved game could not be read</b> and starts anew: the character. The log in the save folder says more.",
            game.NoticeText());
        // Full health and no salary mark a new character, which Played cannot show because Life
        // holds neither value.
        Assert.Equal((100, 0), (game.Character.Health.Value, game.Character.SalaryCount.Value));
        Assert.True(files.Exists(files.PathOf("Player.save.damaged")));
        Assert.True(files.Exists(files.PathOf("Player.save.bak.damaged")));

        // The second half loses the world instead. Both versions are left with an empty
        // GlobalPlayer record, so the calendar is back in 1400 while the coins, kept in the
        // inventory's record, stay.
        files = PlayedFolder();
        foreach (var version in new[] { "GlobalPlayer.save", "GlobalPlayer.save.bak" })
            Write(files, version, """{ "GlobalPlayer": {} }""");
        using var reborn = TestGame.Start(new HeadlessOptions { Files = files, Content = Content, Locale = "ru" });
        Assert.Equal((1400, Played.Coins), (reborn.Date.Year, reborn.Coins));
        Assert.Contains("не удалось прочитать</b>, и её пришлось начать заново: мир и его календарь.", reborn.NoticeText());

        // A tap puts it away for good.
        var banner = reborn.NoticeObject()!.FindInChildren<Button>()[0];
        // The tap only takes effect as the game runs, hence the second that follows before the
        // notice is looked for.
        reborn.Runtime.Input.Tap(banner.RectTransform.WorldCenter);
        reborn.RunSeconds(1);
        Assert.Null(reborn.NoticeText());
        // The test never calls Save here, so these values show that the reborn game has itself
        // brought Player.save in line with the character it holds in memory.
        var character = JsonNode.Parse(Text(files, "Player.save"))!["Player"]!;
        Assert.Equal((DateTime)character["DeathDate"]!, reborn.Character.DeathDate.Value);
        Assert.Equal((int)character["CardLevel"]!["Work"]!, reborn.Character.CardLevel.Value[ECardType.Work]);
    }

    // A gauge is set well below zero, since a day of good living may lift one that is only just there.
    [Theory]
    [InlineData(50, 50, -1)]
    [InlineData(-20, 50, 100)]
    [InlineData(50, -20, 100)]
    [InlineData(50, -400, 100)]
    public void The_saves_of_a_life_that_has_just_ended_are_no_damage(float health, float happiness, int daysLeft)
    {
        // The cases end the life in turn by a death date one day in the past, by health below
        // zero, and twice by happiness below zero with the death date still 100 days off.
        using var game = TestGame.Start(new HeadlessOptions { Files = PlayedFolder(), Content = Content });
        game.Character.ReplaceDeathDate(game.Date.AddDays(daysLeft));
        game.SetStats(health, happiness);
        game.RunSeconds(1);
        Assert.True(game.Character.IsDead);
        // Read after the death and before the restart. The same text afterwards shows that loading
        // a dead character neither mends nor replaces its record.
        var records = Text(game.Options.Files, "Player.save");

        game.Restart();
        Assert.True(game.Character.IsDead);
        Assert.Equal(records, Text(game.Options.Files, "Player.save"));
        Assert.DoesNotContain(game.Messages, entry => entry.Message.Contains("is damaged"));
    }

    [Fact]
    public void Times_saved_further_ahead_than_the_rules_reach_are_brought_back()
    {
        var files = PlayedFolder();
        // NextDaily and the real-time cooldowns are Unix seconds, and 4102444800 is the start of
        // the year 2100 in UTC. CardsCooldown holds dates of the game's own calendar instead.
        Damage(files, "GlobalPlayer.save", """
            {
              "NextDaily": 4102444800, "ProductsCooldownRealtime": { "Product.Interstitial.Ads": 4102444800, "Product.Gone": 4102444800 },
              "CardsCooldown": { "Health.Nap": "2400-01-01T00:00:00" }
            }
            """);
        Damage(files, "Offers.save", """{ "Offers": [{ "Id": "Pilgrim", "Timestamp": 2000000000 }] }""");

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content }, hasDailyReward: true);
        var now = game.Options.Time.GetUtcNow().ToUnixTimeSeconds();
        var cooldowns = game.Shared.ProductsCooldownRealtime.Value;
        // At most two days ahead of the clock, as 2 * 24 * 3600 is 172800 seconds.
        Assert.InRange(game.Shared.DailyRewardsEntity!.NextDailyReward.Value, now, now + 2 * 24 * 3600);
        Assert.InRange(cooldowns[ProductIdConstants.InterstitialAds], now, now + 900);
        // The lower bound of 0 lets the cooldown of an unknown product be missing as well as cut
        // short, since a missing key gives 0.
        Assert.InRange(cooldowns.GetValueOrDefault(new ProductId("Product.Gone")), 0, now);
        // Measured against the game's date and not the real clock: the nap may be held back no
        // longer than the card's own cooldown in days.
        Assert.InRange(game.Player.CardsCooldown.Values[new CardId("Health.Nap")], game.Date, game.Date.AddDays(game.Card("Health.Nap").CardCooldown.Value));
        var offer = game.Get<OfferContextProvider>().Context.GetEntityWithOfferId(new OfferId("Pilgrim"))!;
        Assert.InRange(offer.TimeLeft.Value, 1, (int)offer.Duration.Value);
        Assert.Contains(game.Messages, entry => entry.Message.Contains("GlobalPlayer: NextDaily is 4102444800, beyond what the rules reach"));
    }

    [Fact]
    public void Two_jobs_in_use_keep_the_one_the_world_names()
    {
        var files = PlayedFolder();
        // Sets a second job and a second meal in use beside those the life already has, and leaves
        // GlobalPlayer.save alone. The state is written as a number, because a record with the
        // state as a name counts as damaged.
        var cards = JsonNode.Parse(Text(files, "Cards.save"))!;
        foreach (var card in cards["Cards"]!["Cards"]!.AsArray().Where(card => (string)card!["CardId"]! is "Work.Chimney" or "Food.Gruel"))
            card!["State"] = (int)ECardState.Active;
        Write(files, "Cards.save", cards.ToJsonString());

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        // Of each pair the card already in use before the edit must win, and the added one must
        // give way.
        Assert.Equal(ECardState.Active, game.StateOf(Played.Job));
        Assert.NotEqual(ECardState.Active, game.StateOf("Work.Chimney"));
        Assert.Equal(ECardState.Active, game.StateOf("Food.Pie"));
        Assert.NotEqual(ECardState.Active, game.StateOf("Food.Gruel"));
    }

    [Fact]
    public void What_a_life_can_reach_loads_as_saved()
    {
        var files = PlayedFolder();
        var world = JsonNode.Parse(Text(files, "GlobalPlayer.save"))!["GlobalPlayer"]!;
        // Counted from the saved values rather than fixed, so that they stay ahead of the date
        // whatever day the saved life has reached.
        var (lastDay, lastMonth) = ((int)world["LastDay"]! + 40, (int)world["LastMonth"]! + 2);
        Damage(files, "GlobalPlayer.save", $$"""
            {
              "LastDay": {{lastDay}}, "LastMonth": {{lastMonth}}, "ProductsCooldown": { "Work.Judge": "2400-01-01T00:00:00" },
              "IsDoubleIncome": true, "DoubleIncomeTimeLeft": 900000, "IsSlowParameters": true, "SlowParametersTimeLeft": 2000000000
            }
            """);
        Damage(files, "Inventory.save", """{ "Coins": 2000000000, "Item.Saved": 3e20 }""");

        using var game = TestGame.Start(new HeadlessOptions { Files = files, Content = Content });
        Assert.DoesNotContain(game.Messages, entry => entry.Message.Contains("is damaged") || entry.Message.Contains("beyond what the rules reach"));
        Assert.Equal(lastMonth, game.Player.LastMonth.Value);
        Assert.Equal(new DateTime(2400, 1, 1), game.Player.ProductsCooldown.Values["Work.Judge"]);
        // A range, because the time left may run down between the start and this check.
        Assert.InRange(game.Shared.DoubleIncomeEntity!.TimeLeft.Value, 800000, 900000);
        Assert.InRange(game.Shared.SlowParametersEntity!.TimeLeft.Value, 1999000000, 2000000000);
        // Large amounts must come through as the nearest float, without being capped. The unknown
        // Item.Saved is kept too.
        Assert.Equal((2e9f, 3e20f), (game.Shared.Inventory.Values[ItemIdContants.Coins], game.Shared.Inventory.Values[new ItemId("Item.Saved")]));
        Assert.Equal("2b", game.Ui.Text("Hud.CharacterInfoBuilder.MoneyCount"));

        // The day count ahead of its date is kept while days pass, until the date catches up with it.
        game.RunSeconds(10);
        Assert.Equal(lastDay, game.Player.LastDay.Value);
    }

    /// <summary>What a lost record would show.</summary>
    private readonly record struct Life(int Year, string Job, int Coins, int Age);

    /// <summary>
    /// Starts on a copy, because a running game writes to its folder and may move files aside. The
    /// folder passed in stays as the caller left it.
    /// </summary>
    private static Life Describe(IFileSystem files)
    {
        using var game = TestGame.Start(new HeadlessOptions { Files = files.Copy(), Content = Content });
        return Describe(game);
    }

    private static Life Describe(TestGame game) => new(
        game.Date.Year,
        game.Player.CurrentActiveCards.Values[ECardType.Work].Value,
        game.Coins,
        game.Character.CharacterYears.Value);

    /// <summary>
    /// Tests rely on each call giving files of their own: one folder is damaged while a second one,
    /// or Played, serves as the measure.
    /// </summary>
    private static IFileSystem PlayedFolder() => LongLife.Files();

    /// <summary>Makes the record of a file hollow, for {}, or else sets the given members in it and takes out those named with a "-".</summary>
    private static void Damage(IFileSystem files, string name, string damage)
    {
        // The key is the name up to its first dot, so Player.save and Player.save.bak both lead to
        // the Player member at the root.
        var key = name.Split('.')[0];
        var root = JsonNode.Parse(Text(files, name))!;
        var changes = JsonNode.Parse(damage)!.AsObject();
        // In the hollow case the assignment itself is the value, so the new empty object is both
        // put in the root and held as the record. The loop then has nothing to do.
        var record = changes.Count == 0 ? root[key] = new JsonObject() : root[key]!.AsObject();
        // A given member replaces the old one whole, so { "Work": -3 } leaves CardLevel with that
        // single entry. Values are cloned because a JSON node can have only one parent, and a JSON
        // null arrives as a C# null and is stored as null.
        foreach (var (member, value) in changes)
        {
            // The value beside a name with a minus sign is ignored, so the 0 in "-Health" only
            // fills the place.
            if (member.StartsWith('-'))
                record.AsObject().Remove(member[1..]);
            else
                record![member] = value?.DeepClone();
        }

        Write(files, name, root.ToJsonString());
    }

    /// <summary>
    /// Bytes that are not valid UTF-8 come out as U+FFFD, so text read here and written back would
    /// not restore them.
    /// </summary>
    private static string Text(IFileSystem files, string name) => Encoding.UTF8.GetString(files.Read(files.PathOf(name)));

    private static void Write(IFileSystem files, string name, string text) => files.Write(files.PathOf(name), Encoding.UTF8.GetBytes(text));
}
