/*
 * Tests how the record store survives failed writes and damaged files. A save goes to a journal
 * first and then to each record's own file, and a load can fall back on the version kept before.
 * The tests put numbered versions in with Put, spoil a file with Write or wrap the file system to
 * refuse or note changes, then load the same files with a new DataService and read the numbers
 * back with Versions. The files in memory and the captured log are shared by the steps of one test
 * only, as xUnit makes a new instance for each.
 */
using System.Text;
using System.Text.Json;
using Ecs.Save;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class DataServiceTests : IDisposable
{
    private readonly IFileSystem _files = new MemoryFileSystem();
    private readonly List<string> _log = [];
    private readonly IDisposable _logged;

    public DataServiceTests() => _logged = Log.Use((_, message) => _log.Add(message));

    public void Dispose() => _logged.Dispose();

    [Fact]
    public void Every_record_reads_back_from_a_real_folder_as_it_was_written()
    {
        var folder = Directory.CreateTempSubdirectory();
        var store = new DataService(new DiskFileSystem(folder.FullName));
        store.SetData(SampleRecords.Create());
        store.Save();

        var loaded = new DataService(new DiskFileSystem(folder.FullName)).Database;
        var global = File.ReadAllText(Path.Combine(folder.FullName, "GlobalPlayer.save"));
        folder.Delete(recursive: true);

        // The keys must also come back in the order of RecordTypes, which the text comparison on
        // the next line relies on.
        Assert.Equal(SaveKeys.RecordTypes.Keys, loaded.Keys);
        Assert.Equal(Dump(SampleRecords.Create()), Dump(loaded));
        // Ids are written as bare strings and enum keys by name, and Cyrillic letters stay
        // readable, where the serializer's default encoder would escape them.
        Assert.Contains("\"Work\": \"Work.Chimney\"", global);
        Assert.Contains("Ярослав", global);
    }

    [Fact]
    public void Whichever_operation_fails_every_record_loads_whole_and_the_next_save_mends_the_rest()
    {
        // Each round starts on fresh files and lets the third save make one change more than the
        // round before, so the failure moves through the save step by step. The loop ends with the
        // first save that succeeds.
        for (var allowed = 0; ; allowed++)
        {
            var files = new FailingFileSystem(new MemoryFileSystem());
            var store = new DataService(files);
            // Offers is there in versions 1 and 2 and removed in the third save, so that the
            // deletion of a file is among the steps that can fail.
            store.SetObject(SaveKeys.Offers, new OfferSaveData());
            foreach (var version in new[] { 1, 2 })
                Put(store, version).Save();

            _log.Clear();
            files.ChangesLeft = allowed;
            store.Remove(SaveKeys.Offers);
            if (Put(store, 3).TrySave())
            {
                // The lower bound proves that at least nine points of failure, 0 to 8 allowed
                // changes, were tried before the save went through.
                Assert.InRange(allowed, 9, 20);
                return;
            }

            Assert.Contains(_log, line => line.StartsWith("[DataService.Exception] ") && line.Contains("  =>  "));
            files.ChangesLeft = int.MaxValue;
            // Every record comes from one save: the last, or this one once its journal is in place.
            var loaded = new DataService(files);
            var (player, tutorial) = Versions(loaded);
            Assert.InRange(player, 2, 3);
            Assert.Equal(player, tutorial);
            // The removal belongs to the third save like the new numbers do: Offers is still there
            // with version 2 and gone with version 3.
            Assert.Equal(player == 2, loaded.GetObject<OfferSaveData>(SaveKeys.Offers) is not null);

            // The same store tries again without a new Put, so it must still know what the failed
            // save left unwritten.
            store.Save();
            var mended = new DataService(files);
            Assert.Equal((3, 3), Versions(mended));
            Assert.Null(mended.GetObject<OfferSaveData>(SaveKeys.Offers));
        }
    }

    [Fact]
    public void A_save_reaches_the_disk_in_order_so_that_a_power_cut_leaves_one_whole_save()
    {
        var files = new StepsOf(_files);
        var store = new DataService(files);
        store.SetObject(SaveKeys.Offers, new OfferSaveData());
        Put(store, 1).Save();
        // Forgets the first save, so that only the one that replaces files and removes a record is
        // judged.
        files.Steps.Clear();
        store.Remove(SaveKeys.Offers);
        Put(store, 2).Save();

        // The journal is on the disk before any own file changes, the own files before a removed one goes, and all of
        // that before the journal goes.
        var steps = files.Steps.Select(step => step switch
        {
            "Flush" => step,
            _ when step.StartsWith("Journal", StringComparison.Ordinal) => "Journal",
            _ when step.StartsWith(SaveKeys.Offers, StringComparison.Ordinal) => "Removed",
            _ => "Own",
        });
        // Runs of the same step count as one, so neither the number of own files nor a write
        // followed by a move matters, only the order of the phases. The first step is kept without
        // looking back, as it has none before it.
        Assert.Equal(["Journal", "Flush", "Own", "Flush", "Removed", "Flush", "Journal"], steps.Where((step, index) => index == 0 || step != steps.ElementAt(index - 1)));
    }

    /// <summary>
    /// The cases run from no text at all, through broken JSON, a wrong root and another record's
    /// key, to a record that parses but has missing members, a number beyond the range of a float
    /// or an unknown enum name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"Player\": { \"Health\": 4")]
    [InlineData("[]")]
    [InlineData("{ \"Cards\": {} }")]
    [InlineData("{ \"Player\": null }")]
    [InlineData("{ \"Player\": {} }")]
    [InlineData("{ \"Player\": { \"Health\": 1e999 } }")]
    [InlineData("{ \"Player\": { \"Health\": \"NaN\" } }")]
    [InlineData("{ \"Player\": { \"CardLevel\": { \"Hats\": 1 } } }")]
    public void A_damaged_file_is_set_aside_and_its_last_good_version_is_used(string damage)
    {
        var store = new DataService(_files);
        Put(store, 1).Save();
        Put(store, 2).Save();
        Write("Player.save", damage);
        store = new DataService(_files);
        // Only the damaged record steps back: Player comes from its kept version 1, while Tutorial
        // stays at 2.
        Assert.Equal((1, 2), Versions(store));
        Assert.Contains(_log, line => line.Contains("Player.save is set aside"));

        store.Save();
        // With the file and its kept copy both spoilt there is nothing to fall back on, so the
        // record is absent. The file set aside first must keep its text and not be replaced by
        // this later damage.
        Write("Player.save", "again");
        Write("Player.save.bak", "and again");
        Assert.Null(new DataService(_files).GetObject<PlayerSaveData>(SaveKeys.Player));
        Assert.Equal(damage, Encoding.UTF8.GetString(_files.Read(_files.PathOf("Player.save.damaged"))));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_at_load_is_still_not_overwritten()
    {
        Put(new DataService(_files), 1).Save();
        Write("Player.save", "junk");
        // No change is allowed while loading, so the junk cannot be moved and still lies under the
        // record's own name.
        var files = new FailingFileSystem(_files) { ChangesLeft = 0 };
        var store = new DataService(files);

        files.ChangesLeft = int.MaxValue;
        // This save needs that name for version 2, so it has to move the junk to the .damaged file
        // before it writes.
        Put(store, 2).Save();
        Assert.Equal("junk"u8, _files.Read(_files.PathOf("Player.save.damaged")));
    }

    [Fact]
    public void A_journal_that_holds_one_unfit_record_still_gives_the_others_and_that_one_comes_from_its_own_file()
    {
        var store = new DataService(_files);
        Put(store, 1).Save();
        Put(store, 2).Save();
        // Player has none of its members here and is unfit, while Tutorial is whole with three
        // steps, one more than its own file holds. The load should therefore give 2 from Player's
        // own file and 3 from the journal.
        Write("Journal.save", """{ "SaveKeys": ["Player", "Tutorial"], "Player": {}, "Tutorial": { "ActiveSteps": ["Step", "Step", "Step"] } }""");

        store = new DataService(_files);
        Assert.Equal((2, 3), Versions(store));
        Assert.Contains(_log, line => line.Contains("Journal.save holds a damaged Player") && line.Contains("'Health'"));

        // The journal may go only when its records are in their own files, which the load after it
        // confirms without the journal.
        store.Save();
        Assert.False(_files.Exists(_files.PathOf("Journal.save")));
        Assert.Equal((2, 3), Versions(new DataService(_files)));
    }

    [Fact]
    public void A_damaged_key_list_is_rebuilt_without_the_keys_that_were_removed()
    {
        var store = new DataService(_files);
        Put(store, 1).Save();
        Put(store, 2).Save();
        // Player was saved twice and so had a kept version too, but a list rebuilt after the
        // removal must not bring it back.
        store.Remove(SaveKeys.Player);
        store.Save();
        Write("Index.save", "{");

        Assert.Equal([SaveKeys.Tutorial], new DataService(_files).Database.Keys);
    }

    [Fact]
    public void A_file_chooses_neither_a_type_nor_a_path_and_a_record_without_its_members_is_damaged()
    {
        // The list is damaged by its repeated key, so the records are found by their files
        // instead: Tutorial loads although the list does not name it, and the path outside the
        // folder is not followed.
        Write("Index.save", """{ "SaveKeys": ["../Player", "Quests", "Quests", null, "Cards"] }""");
        Write("../Player.save", """{ "../Player": {} }""");
        // The $type entry must have no effect: the record is read as the type that its key stands
        // for.
        Write("Quests.save", """{ "Quests": { "$type": "System.IO.FileInfo", "Quests": [{ "Id": "Gone", "Conditions": [], "IsRewardReceived": true }] } }""");
        Write("Cards.save", """{ "Cards": { "Cards": null } }""");
        Write("Tutorial.save", """{ "Tutorial": { "ActiveSteps": ["Welcome"] }, "Cards": {} }""");
        Write("Player.save", """{ "Player": { "Health": 1, "Conditions": [] } }""");
        var store = new DataService(_files);

        Assert.Equal([SaveKeys.Quests, SaveKeys.Tutorial], store.Database.Keys);
        Assert.Equal("Gone", Assert.Single(store.GetObject<QuestSaveData>(SaveKeys.Quests)!.Quests).Id.Value);
        Assert.Contains(_log, line => line.Contains("Index.save is damaged: SaveKeys names a key twice"));
        Assert.Contains(_log, line => line.Contains("Cards.save is damaged: Cards is null"));
        Assert.Contains(_log, line => line.Contains("Player.save is damaged") && line.Contains("'Happiness'"));
        Assert.Equal(["Cards.save.damaged", "Index.save.damaged", "Player.save.damaged"], Damaged());
        // Removing a key that is a path must not delete the file it points to.
        store.Remove("../Player");
        store.Save();
        Assert.True(_files.Exists(_files.PathOf("../Player.save")));
    }

    [Fact]
    public void Only_what_changed_is_written_and_a_broken_number_does_not_stop_it()
    {
        var files = new FailingFileSystem(_files);
        var store = Put(new DataService(files), 1);
        store.Save();
        // Any write, move or delete would now be refused and make Save throw, so this passes only
        // if an unchanged store touches no file.
        files.ChangesLeft = 0;
        store.Save();

        // The journal is written and deleted, and of the own files only the player's is swapped in.
        files.ChangesLeft = 6;
        // The records are changed in place without SetObject, so the store has to notice it by
        // itself at the next save. JSON has no number for NaN, yet the new CharacterYears must
        // still arrive.
        store.GetObject<PlayerSaveData>(SaveKeys.Player)!.Salary = float.NaN;
        store.GetObject<PlayerSaveData>(SaveKeys.Player)!.CharacterYears = 2;
        store.Save();
        Assert.Equal((2, 1), Versions(new DataService(files)));
    }

    [Fact]
    public void The_cloud_form_turns_two_records_into_text_and_reads_them_back()
    {
        var (parser, records) = (new CloudSaveParser(), SampleRecords.Create());
        var converted = parser.ConvertSave(records);
        var texts = converted.Where(entry => entry.Value is string).ToDictionary(entry => entry.Key, entry => (string)entry.Value);

        Assert.Equal([SaveKeys.GlobalPlayer, SaveKeys.Cards], texts.Keys);
        // Records outside the two that become text are passed on as the same object, not as a
        // copy.
        Assert.Same(records[SaveKeys.Player], converted[SaveKeys.Player]);
        Assert.Contains("\"CardId\":{\"_value\":\"Work.Chimney\"}", texts[SaveKeys.Cards]);
        Assert.All(parser.Parse(texts), parsed => Assert.Equal(Dump(records[parsed.Key]), Dump(parsed.Value)));
        Assert.Equal("Не найден ключ: settings", Assert.ThrowsAny<Exception>(() => parser.Parse(new() { ["settings"] = "{}" })).Message);
    }

    /// <summary>
    /// Writes the version into two records, as a number and as a count of steps: version 3 gives
    /// CharacterYears 3 and three steps. A load that mixes two saves then shows as two different
    /// numbers.
    /// </summary>
    private static DataService Put(DataService store, int version)
    {
        store.SetObject(SaveKeys.Player, new PlayerSaveData { CharacterYears = version });
        store.SetObject(SaveKeys.Tutorial, new TutorialSaveData { ActiveSteps = [.. Enumerable.Repeat("Step", version)] });
        return store;
    }

    /// <summary>
    /// Needs both records to be present; a missing one throws here and fails the test.
    /// </summary>
    private static (int Player, int Tutorial) Versions(DataService store) =>
        (store.GetObject<PlayerSaveData>(SaveKeys.Player)!.CharacterYears,
            store.GetObject<TutorialSaveData>(SaveKeys.Tutorial)!.ActiveSteps.Count);

    /// <summary>
    /// Fields are included because the serializer leaves them out by default, and records that
    /// differ only in a field would then look equal.
    /// </summary>
    private static string Dump(object value) => JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });

    private List<string> Damaged() =>
        [.. _files.List().Select(path => Path.GetFileName(path)).Where(name => name.EndsWith(".damaged")).Order()];

    /// <summary>
    /// Goes straight to the files in memory, past the store and past any wrapper that counts or
    /// refuses changes.
    /// </summary>
    private void Write(string name, string text) => _files.Write(_files.PathOf(name), Encoding.UTF8.GetBytes(text));

    /// <summary>Notes the name of each file that a change is made to, and each flush.</summary>
    private sealed class StepsOf(IFileSystem inner) : IFileSystem
    {
        public List<string> Steps { get; } = [];

        public string Root => inner.Root;

        public bool Exists(string path) => inner.Exists(path);

        public long Length(string path) => inner.Length(path);

        public byte[] Read(string path) => inner.Read(path);

        public IReadOnlyList<string> List() => inner.List();

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            Steps.Add(Path.GetFileName(path));
            inner.Write(path, bytes);
        }

        public void Append(string path, ReadOnlySpan<byte> bytes) => throw new InvalidOperationException("Saves never append.");

        /// <summary>
        /// Noted under the target's name, since that is the file that changes: a temporary file
        /// moved into place counts as the own file or the journal.
        /// </summary>
        public void Move(string from, string to)
        {
            Steps.Add(Path.GetFileName(to));
            inner.Move(from, to);
        }

        public void Delete(string path)
        {
            Steps.Add(Path.GetFileName(path));
            inner.Delete(path);
        }

        public void Flush() => Steps.Add("Flush");
    }
}
