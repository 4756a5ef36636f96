/*
 * Checks what analytics writes to its files by reading the files back. The tests raise events,
 * faults, crashes and pauses in a real headless game, and Reports then parses the current file and
 * picks the records of one kind. Every test gets its own game, which Dispose closes.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ecs.Analytics;
using Threescore.Engine;
using Threescore.Platform;

namespace Threescore.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private IAnalytics Analytics => _game.Get<IAnalytics>();
    private IFileSystem Files => _game.Options.Files;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Parameters_nest_under_the_sub_events_and_nothing_carries_over()
    {
        Analytics.Create("Progress").SetParameter("Warning", "Debts").Flush();
        Analytics.ReportRewarded("Boosts", "Smith", "Boost", "Work");
        Analytics.Create("Mini").SubEvent("Dice").Flush();
        // Four nested sub-events are too deep, and it is Flush that throws. "Deep" is missing from
        // the expected list, and the "Death" that follows has no parameters, so nothing of the
        // failed event leaks into the next.
        Analytics.Create("Deep").SubEvent("A").SubEvent("B").SubEvent("C").SubEvent("D").SetParameter("Lost", 1);
        Assert.Throws<InvalidOperationException>(Analytics.Flush);
        Analytics.Create("Death").Flush();

        string[] expected =
        [
            """Progress {"Warning":"Debts"}""",
            """Ads {"Rewarded":{"Boost":{"Work":{"Smith":"1"}}}}""",
            """Mini {"Dice":{}}""",
            "Death ",
        ];
        Assert.Equal(expected, Reports("event").Select(report => $"{report["name"]} {report["parameters"]?.ToJsonString()}"));
    }

    [Fact]
    public void Faults_are_reported_and_a_crash_once_at_the_next_start()
    {
        Log.Error("Only a trace");
        // The first line alone becomes the condition of the report.
        Log.Fault("Broken\n   at Here");
        _game.Faults.Clear();
        _game.Get<CrashReports>().Keep(new CrashReport(_game.Runtime.Clock.UtcNow, "Fell over"));

        // The first restart reports the kept crash. The second shows that it is not reported
        // again, since the list below holds a single "Crash".
        _game.Restart();
        _game.Restart();

        var errors = Reports("error");
        Assert.Equal(["Broken", "Crash"], errors.Select(error => (string)error["condition"]!));
        Assert.EndsWith("\nText: Fell over", (string)errors[1]["text"]!);
    }

    [Fact]
    public void Only_a_long_pause_begins_a_new_session()
    {
        // The limit lies between these two pauses. The start of the game gives the first session
        // and the 601 seconds the second, while 599 seconds add none.
        foreach (var seconds in new[] { 599, 601 })
        {
            _game.Runtime.Application.Pause();
            _game.Step(seconds);
            _game.Runtime.Application.Resume();
        }

        Assert.Equal(2, Reports("session").Count);
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_reports()
    {
        // Writes more than a million bytes in all, and the sum over the files must still stay
        // within twice the limit for one.
        for (var i = 0; i < 100; i++)
            Analytics.Create($"Event{i}").SetParameter("Padding", new string('x', 10_000)).Flush();

        var files = Files.List().Where(path => path.EndsWith(".jsonl", StringComparison.Ordinal));
        Assert.InRange(files.Sum(Files.Length), FileAnalyticsClient.MaxFileBytes / 2, 2 * FileAnalyticsClient.MaxFileBytes);
        Assert.Equal("Event99", (string)Reports("event")[^1]["name"]!);
    }

    /// <summary>
    /// Reads the current file alone, with one JSON object to a line in the order of writing, so the
    /// last element is the newest report.
    /// </summary>
    private List<JsonNode> Reports(string kind) =>
    [
        .. Encoding.UTF8.GetString(Files.Read(Files.PathOf(FileAnalyticsClient.FileName)))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(report => (string)report["kind"]! == kind),
    ];
}
