/*
 * Runs the real game on a data folder filled from a stored life, after names it uses have been
 * taken by pipes, links or folders. Each test copies the life, puts the foreign things in place,
 * starts the game in a virtual display and waits for a line in its log. It then hides the window
 * to bring about a save, ends the game, and compares what lies on the disk and in the error
 * output. CopyLife has to come first, as it makes the folders that the other helpers write into.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Threescore.Desktop.Tests;

/// <summary>The data folder of a long life, with things other than the game's files at the names it uses.</summary>
public sealed class ForeignFilesTests : IDisposable
{
    /// <summary>
    /// The text of each file that a link leads to; if it is unchanged at the end, no write went
    /// through the link.
    /// </summary>
    private const string Foreign = "Not the game's";

    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Data => Path.Combine(_folder, "data");

    private string Outside => Path.Combine(_folder, "outside");

    [LinuxFact]
    public void Pipes_and_links_at_the_names_of_the_game_neither_hold_its_start_nor_take_its_writes_out_of_the_folder()
    {
        CopyLife();

        // Pipes that no one writes to or reads from, a link to an endless device, and links to files outside the folder.
        MakePipe("threescore.lock");
        // A plain open of a pipe for reading blocks until someone opens the other end, so a game
        // that did so would hang at its start.
        MakePipe("Cards.save");
        // Reading this to its end would never finish. Creating a link throws if the name is taken,
        // so the stored life must not hold this file.
        File.CreateSymbolicLink(InData("window.json"), "/dev/zero");
        // The list is walked again at the end, to compare each target outside.
        string[] redirected = ["threescore.log", "analytics.jsonl", "Player.save.tmp", "GlobalPlayer.save.tmp", "notifications.bin.tmp"];
        foreach (var name in redirected)
        {
            File.WriteAllText(InOutside(name), Foreign);
            File.CreateSymbolicLink(InData(name), InOutside(name));
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--data-dir", Data, "--locale", "en"]);
        var log = InData("threescore.log");
        // The log's name starts as a link, so the first condition holds only once the game has put
        // a file of its own there. It also keeps ReadAllText from a path that does not exist.
        game.WaitUntil(() => IsPlainFile(log) && File.ReadAllText(log).Contains("The game is on the screen."));

        // Hiding the window saves and writes the pending notifications; the game still ends on SIGTERM.
        display.Xdotool("windowunmap", "--sync", display.Window);
        // Each call waits for the window to change state, so the window is really hidden before it
        // is shown again.
        display.Xdotool("windowmap", "--sync", display.Window);
        // The signal is sent only when both files are there, so that the game is not ended before
        // hiding has written them.
        game.WaitUntil(() => IsPlainFile(InData("Player.save")) && IsPlainFile(InData("notifications.bin")));
        game.Terminate();
        var errors = game.AssertEndsCleanly();

        Assert.All(redirected, name => Assert.Equal(Foreign, File.ReadAllText(InOutside(name))));
        // The name is passed as the message, to tell which file failed.
        Assert.All(new[] { "threescore.lock", "Cards.save", "window.json", "GlobalPlayer.save" }, name => Assert.True(IsPlainFile(InData(name)), name));
        Assert.Contains("Cards.save is a pipe or a device", errors);
        Assert.Contains("The game is on the screen.", File.ReadAllText(log));
        // Throws if the save is not whole JSON or lacks the world or its time, so this checks more
        // than the year.
        var world = JsonNode.Parse(File.ReadAllText(InData("GlobalPlayer.save")))!["GlobalPlayer"]!;
        Assert.Equal(1417, ((DateTime)world["GameTime"]!).Year);
    }

    [LinuxFact]
    public void Folders_at_the_names_of_the_game_are_moved_aside_whole_and_stop_neither_its_start_nor_its_log_nor_its_saves()
    {
        CopyLife();
        string[] names = ["threescore.lock", "threescore.log", "window.json", "Cards.save", "GlobalPlayer.save.bak"];
        foreach (var name in names)
        {
            // Does nothing when the file is missing, so the list may hold names that the stored
            // life lacks.
            File.Delete(InData(name));
            // Each folder holds a file with the folder's own name as its text, which later shows
            // that it was moved with its contents and to the right place.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(InData(name)).FullName, "inside"), name);
        }

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--data-dir", Data, "--locale", "en"]);
        var log = InData("threescore.log");
        game.WaitUntil(() => IsPlainFile(log) && File.ReadAllText(log).Contains("The game is on the screen."));

        // Hiding the window saves, and the world's last copy is kept where the folder was.
        display.Xdotool("windowunmap", "--sync", display.Window);
        // File.Exists is false for a folder, so this waits until the folder has given way to a
        // file.
        game.WaitUntil(() => IsPlainFile(InData("GlobalPlayer.save.bak")));
        game.Terminate();
        var errors = game.AssertEndsCleanly();

        Assert.All(names, name => Assert.True(IsPlainFile(InData(name)), name));
        // For example, Cards.save.damaged/inside must read "Cards.save".
        Assert.All(names, name => Assert.Equal(name, File.ReadAllText(Path.Combine(InData(name + ".damaged"), "inside"))));
        Assert.Contains("Cards.save is a folder", errors);
        var world = JsonNode.Parse(File.ReadAllText(InData("GlobalPlayer.save")))!["GlobalPlayer"]!;
        Assert.Equal(1417, ((DateTime)world["GameTime"]!).Year);
    }

    /// <summary>
    /// File.Exists follows links and so accepts one that leads to a file; the second condition
    /// turns it away.
    /// </summary>
    private static bool IsPlainFile(string path) => File.Exists(path) && new FileInfo(path).LinkTarget is null;

    private void MakePipe(string name)
    {
        // The copied file has to go first, as mkfifo fails on a name that exists.
        File.Delete(InData(name));
        using var mkfifo = Process.Start("mkfifo", InData(name));
        mkfifo.WaitForExit();
        // Without this check a failed mkfifo would let the test go on with no pipe in place.
        Assert.Equal(0, mkfifo.ExitCode);
    }

    private string InData(string name) => Path.Combine(Data, name);

    private void CopyLife()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Outside);
        // Takes only the files at the top of the folder, and throws if one is already there.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "life")))
            File.Copy(file, InData(Path.GetFileName(file)));
    }

    private string InOutside(string name) => Path.Combine(Outside, name);
}
