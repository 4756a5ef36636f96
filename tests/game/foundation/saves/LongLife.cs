using System.Text.Json;
using System.Text.Json.Nodes;
using Ecs.Save;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>
/// The data folder of a long life, which the route bot played on the shipped content: a clerk of 35 in 1417 with some sixty
/// thousand coins, each record saved twice.
/// </summary>
internal static class LongLife
{
    private const float SecondsPerDay = 24 * 60 * 60;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "foundation", "saves", "life");

    /// <summary>
    /// The shipped content on the clock of a day a second that the life was played on, and is loaded on: on a faster clock
    /// a day could pass while the game loads.
    /// </summary>
    public static IContent Content { get; } = OnAClockOf(SecondsPerDay);

    /// <summary>A copy of the folder in memory.</summary>
    public static IFileSystem Files()
    {
        IFileSystem files = new MemoryFileSystem();
        foreach (var file in Directory.GetFiles(Folder))
            files.Write(files.PathOf(Path.GetFileName(file)), File.ReadAllBytes(file));
        return files;
    }

    public static TestGame Start(IFileSystem files, string locale = "en") =>
        TestGame.Start(new HeadlessOptions { Files = files, Content = Content, Locale = locale });

    /// <summary>A goose bought and a save that the disk took whole only in the journal, as the cards were refused.</summary>
    public static void LeaveJournal(FailingFileSystem files)
    {
        files.IsBlocked = path => Path.GetFileName(path).StartsWith("Cards.save", StringComparison.Ordinal);
        using (var game = Start(files))
        {
            game.GiveCoins(2_100_000);
            game.Use("Food.Goose");
            game.Runtime.Application.Quit();
        }

        files.IsBlocked = _ => false;
        Assert.True(files.Exists(((IFileSystem)files).PathOf("Journal.save")));
    }

    /// <summary>Each record that a start reads from the folder, as JSON by key.</summary>
    public static Dictionary<string, string> Records(IFileSystem files) => Records(new DataService(files.Copy()).Database);

    /// <summary>Each record that the game holds and its last save put down.</summary>
    public static Dictionary<string, string> Records(TestGame game) => Records(game.Get<DataService>().Database);

    /// <summary>The folder's save files, kept copies and files set aside too, byte for byte.</summary>
    public static Dictionary<string, string> Bytes(IFileSystem files) =>
        files.List().Where(path => path.Contains(SaveFiles.Extension) && !path.EndsWith(".tmp")).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(files.Read(path)));

    private static Dictionary<string, string> Records(Dictionary<string, object> database) => database.ToDictionary(
        pair => pair.Key, pair => JsonSerializer.Serialize(pair.Value, SaveKeys.RecordTypes[pair.Key], SaveJson.Options));

    private static MemoryContent OnAClockOf(float timeSpeed)
    {
        var settings = JsonNode.Parse(FolderContent.Shipped.Read("data/settings.json"))!;
        settings["TimeSpeed"] = timeSpeed;
        return new MemoryContent(FolderContent.Shipped).With("data/settings.json", settings.ToJsonString());
    }
}
