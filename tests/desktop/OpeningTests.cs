/*
 * Plays the opening of the game by mouse in the real window, over two starts that share one data
 * folder. Rehearse follows the tutorial in a headless host and notes each entry with the point it
 * wants tapped; Play repeats those clicks in a real process. Progress is read from the analytics
 * and save files.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Desktop.Tests;

public sealed class OpeningTests : IDisposable
{
    /// <summary>
    /// A point 100 units below the canvas's top is clicked 50 pixels below the window's.
    /// </summary>
    private const float PixelsPerUnit = 0.5f;

    private readonly string _data = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [LinuxFact]
    public void The_first_job_is_taken_by_mouse_and_the_next_start_carries_on_from_the_save()
    {
        // A headless rehearsal tells where the tutorial's hand will point.
        using var rehearsal = new HeadlessHost(new HeadlessOptions());
        rehearsal.RunUntilLoaded();
        using var display = new VirtualDisplay();

        Play(display, Rehearse(rehearsal, until: "Food.Open"));
        Assert.Equal(("Work.Chimney", ""), (SavedCard("Work"), SavedCard("Food")));

        // The same host goes on from where it stopped, so this list holds only the clicks that the
        // second start still needs.
        Play(display, Rehearse(rehearsal, until: "Health.Open"));
        Assert.Equal(("Work.Chimney", "Food.Gruel"), (SavedCard("Work"), SavedCard("Food")));
    }

    private static List<(string Entry, Vector2 Point)> Rehearse(HeadlessHost host, string until)
    {
        var clicks = new List<(string, Vector2)>();
        host.FollowTutorial(() =>
        {
            var isThere = host.TutorialEntry == until;
            if (!isThere && host.TutorialTarget is { } point)
                clicks.Add((host.TutorialEntry!, point));
            // The entry that ends the rehearsal is not noted, and so is left unclicked for the
            // next start.
            return isThere;
        });
        return clicks;
    }

    private void Play(VirtualDisplay display, List<(string Entry, Vector2 Point)> clicks)
    {
        using var game = new GameProcess(display, ["--data-dir", _data, "--locale", "en"]);
        game.WaitUntil(() => display.Window != "");
        foreach (var (entry, point) in clicks)
        {
            // The canvas counts y from the bottom, the window from the top.
            var (x, y) = ((int)(point.X * PixelsPerUnit), (int)((Canvas.Size.Y - point.Y) * PixelsPerUnit));

            // A click may come before its button has slid into place, so it is repeated until it has had its effect.
            game.WaitUntil(() =>
            {
                Thread.Sleep(500);
                // Looked up before each click, so that one that has worked is not repeated on
                // whatever took the button's place.
                if (IsCompleted(entry))
                    return true;
                display.Click(x, y);
                return false;
            });
        }

        display.CloseWindow();
        game.AssertEndsCleanly();
    }

    // An entry that waits takes turns with its twin, and the rehearsal may have met either.
    private bool IsCompleted(string entry) => Read("analytics.jsonl").Contains($"\"{entry.Replace(".Stay", "")}\"");

    /// <summary>
    /// The pattern stops at the first closing brace, so it stays within the active cards. No match
    /// gives "", the same as an empty card.
    /// </summary>
    private string SavedCard(string type) =>
        Regex.Match(Read("GlobalPlayer.save"), $"\"CurrentActiveCards\"[^}}]*\"{type}\": \"([^\"]*)\"").Groups[1].Value;

    private string Read(string name) => Path.Combine(_data, name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
