/*
 * Checks how FolderFile treats whatever may lie at a file's name: it reads plain files only, never
 * writes through a link, moves a folder aside and lets one holder at a time have a file. Each test
 * works in a fresh temporary folder that Dispose deletes with all it holds. Several cases need
 * Linux programs or file kinds and return early on other systems.
 */
using System.Diagnostics;

namespace Threescore.Engine.Tests;

public sealed class FolderFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string RecordPath => Path.Combine(_folder, "Record.save");

    // What each stands for: a pipe that no one writes to, an endless device, a device made in the folder itself, a link to a
    // plain file outside, a folder, and a file far larger than any the game keeps.
    [Theory]
    [InlineData("pipe", "is a pipe or a device")]
    [InlineData("folder", "is a folder")]
    [InlineData("link to /dev/zero", "is a link")]
    [InlineData("device", "does not read as the file")]
    [InlineData("link out", "is a link")]
    [InlineData("huge", "far more than any file")]
    public void Only_a_plain_file_of_a_sane_size_is_read(string what, string problem)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var outside = Path.Combine(_folder, "outside.txt");
        File.WriteAllText(outside, "{}");
        switch (what)
        {
            case "pipe":
                // Opening a pipe normally waits for a writer, and none comes here, so a read that
                // did not refuse it would hang the test.
                Run("mkfifo", RecordPath);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(RecordPath, "/dev/zero");
                break;
            case "device":
                // Only the superuser can make one; the game does not, but a folder may hold one all the same.
                if (Environment.UserName != "root")
                    return;
                Run("mknod", RecordPath, "c", "1", "5");
                break;
            case "link out":
                File.CreateSymbolicLink(RecordPath, outside);
                break;
            case "folder":
                Directory.CreateDirectory(RecordPath);
                break;
            case "huge":
                // One byte over the limit, set as a length without writing the content. The file
                // is closed before the read below.
                using (var file = File.Create(RecordPath))
                    file.SetLength(FolderFile.MaxBytes + 1L);
                break;
        }

        // Throws accepts this exact exception type only, and the message must name the kind of
        // problem found.
        var refused = Assert.Throws<NotAFileException>(() => FolderFile.Read(RecordPath));
        Assert.Contains(problem, refused.Message);
    }

    [Fact]
    public void What_is_made_never_goes_through_what_was_at_the_name_and_a_plain_file_is_added_to()
    {
        var outside = Path.Combine(_folder, "outside.txt");
        File.WriteAllText(outside, "outside");
        File.CreateSymbolicLink(RecordPath, outside);
        FolderFile.Write(RecordPath, "new"u8);
        // The link was replaced and not followed: the file outside keeps its text, and the name
        // now holds a file of its own.
        Assert.Equal(("outside", "new"), (File.ReadAllText(outside), File.ReadAllText(RecordPath)));
        Assert.Null(new FileInfo(RecordPath).LinkTarget);

        FolderFile.Append(RecordPath, " and more"u8);
        Assert.Equal("new and more"u8.ToArray(), FolderFile.Read(RecordPath));

        var log = Path.Combine(_folder, "log");
        File.CreateSymbolicLink(log, outside);
        // Appending through a link starts a new file too, so the log holds the new line and none
        // of the outside text.
        FolderFile.Append(log, "line"u8);
        Assert.Equal(("outside", "line"), (File.ReadAllText(outside), File.ReadAllText(log)));

        // A hard link is the same file under a second name, which may lie outside the folder.
        if (!OperatingSystem.IsLinux())
            return;
        // The name must be free, since ln does not replace a file that exists.
        File.Delete(log);
        Run("ln", outside, log);
        // The first append parts the log from the outside file and starts it anew; the second
        // finds a file with a single name and adds to it.
        FolderFile.Append(log, "line"u8);
        Assert.Equal(("outside", "line"), (File.ReadAllText(outside), File.ReadAllText(log)));
        FolderFile.Append(log, " and more"u8);
        Assert.Equal("line and more", File.ReadAllText(log));
    }

    // Each time with a folder that holds a file at the name: the first goes aside under the damaged name, the next beside it.
    [Theory]
    [InlineData("write", "new")]
    [InlineData("append", "new")]
    [InlineData("hold", "")]
    [InlineData("move", "new")]
    [InlineData("delete", null)]
    public void A_folder_at_the_name_is_moved_aside_whole_by_what_makes_moves_or_deletes_a_file_there(string change, string? made)
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var aside in new[] { ".damaged", ".damaged2" })
        {
            // Clears the file that the first round left, as a folder cannot be made over it. In
            // the first round there is nothing to delete, which is no error.
            File.Delete(RecordPath);
            // The file inside holds the name its folder should be moved to, so the last check
            // tells the two folders apart.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(RecordPath).FullName, "inside"), aside);
            switch (change)
            {
                case "write":
                    FolderFile.Write(RecordPath, "new"u8);
                    break;
                case "append":
                    FolderFile.Append(RecordPath, "new"u8);
                    break;
                case "hold":
                    // Holding creates an empty file, hence the expected "". It is let go at once
                    // so that the next round can delete it.
                    FolderFile.Hold(RecordPath)!.Dispose();
                    break;
                case "move":
                    File.WriteAllText(RecordPath + ".tmp", "new");
                    FolderFile.Move(RecordPath + ".tmp", RecordPath);
                    break;
                case "delete":
                    FolderFile.Delete(RecordPath);
                    break;
            }

            Assert.Equal(made, File.Exists(RecordPath) ? File.ReadAllText(RecordPath) : null);
            // The first folder still occupies ".damaged" in the second round, so the second must
            // land at ".damaged2".
            Assert.Equal(aside, File.ReadAllText(Path.Combine(RecordPath + aside, "inside")));
        }
    }

    [Fact]
    public void A_file_is_held_by_one_at_a_time()
    {
        var path = Path.Combine(_folder, "lock");
        using var held = FolderFile.Hold(path);
        Assert.NotNull(held);
        // A second hold gives null and does not throw or wait, even within one process.
        Assert.Null(FolderFile.Hold(path));
        // Letting go frees the file for the next holder. The using statement disposes it once more
        // at the end, so a second Dispose must do no harm.
        held!.Dispose();
        using var again = FolderFile.Hold(path);
        Assert.NotNull(again);
    }

    /// <summary>
    /// Each argument is passed on as it is, without a shell, so paths need no quoting. The exit
    /// code is checked so that a failed setup is not taken for a result of the test.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
