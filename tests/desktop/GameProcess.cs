/*
 * Runs the built game under dotnet as a child process that tests can drive and judge. The
 * constructor starts it and begins to read both output streams; a test then polls with WaitUntil,
 * ends the game through its window or Terminate, and gets exit code and texts from WaitForExit.
 * Dispose kills a game that still runs, so a failed test leaves none behind.
 */
using System.Diagnostics;

namespace Threescore.Desktop.Tests;

/// <summary>The real executable, started from a folder that is not its own and with no sound device.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Holds for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(VirtualDisplay? display, string[] options, string? installedIn = null)
    {
        var game = Path.Combine(installedIn ?? AppContext.BaseDirectory, "threescore.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", [game, .. options])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name ?? "",
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_AUDIO_DRIVER"] = "alsa",
                ["ALSA_CONFIG_PATH"] = "/none",
            },
        })!;
        // Both streams are drained from the start, because a child stalls once a redirected pipe
        // that nobody reads is full.
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool IsRunning => !_process.HasExited;

    public void Terminate() => _process.Terminate();

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // A game that has ended fails the test at once with its own errors, not after 90
            // seconds without a reason.
            if (!IsRunning)
                Assert.Fail($"The game ended with {_process.ExitCode}: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, "Waited in vain.");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    /// <returns>The log.</returns>
    public string AssertEndsCleanly()
    {
        var (code, output, log) = WaitForExit();
        Assert.Equal((0, ""), (code, output));
        Assert.DoesNotContain("threescore:", log);
        return log;
    }

    public void Dispose()
    {
        // Kill does not wait for the end, so WaitForExit follows: the data folder is deleted soon
        // after.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}

internal static class ProcessExtensions
{
    /// <summary>Sends SIGTERM.</summary>
    public static void Terminate(this Process process)
    {
        // Process.Kill would send SIGKILL, which no program can handle.
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}

/// <summary>A test that needs X and POSIX signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
