/*
 * Runs the game under dotnet as a child process, which a caller can wait on, signal and question
 * about its output. The constructor launches it and starts two reading tasks, whose text the
 * waiting methods hand over later. Dispose kills the process if it still runs, so call WaitForExit
 * first to learn the exit code.
 */
using System.Diagnostics;

namespace Threescore.Rig;

/// <summary>The real executable, started from a folder that is not its own and with no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    public GameProcess(VirtualDisplay? display, string[] options, string? installedIn = null, bool hasCultures = true)
    {
        // A relative installedIn would be resolved from the temp folder, where the child starts.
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
                ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = hasCultures ? "0" : "1",
            },
        })!;
        // Both pipes are drained from the start, as a full one would block the game.
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public bool IsRunning => !_process.HasExited;

    public void Terminate() => _process.Terminate();

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested first, so one that already holds succeeds even after the game
        // has ended.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (!IsRunning)
                throw new InvalidOperationException($"The game ended with {_process.ExitCode}: {_errors.Result}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException("Waited in vain.");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The game did not end.");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    /// <summary>Sends SIGKILL.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        Kill();
        // Kill returns without waiting for the process to be gone.
        _process.WaitForExit();
        _process.Dispose();
    }
}

internal static class ProcessExtensions
{
    /// <summary>Sends SIGTERM.</summary>
    public static void Terminate(this Process process)
    {
        // Process.Kill would send SIGKILL, which no program can handle, so the shell's kill
        // delivers this signal.
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
