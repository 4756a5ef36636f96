/*
 * Parses the arguments into LaunchOptions and passes them to the play delegate, then gives back
 * the process exit code. A parsing mistake ends the run with 2 before play is called, a
 * HostException thrown by play with 1, each with one line on standard error.
 */
using System.CommandLine;
using System.Globalization;

namespace Threescore.Desktop;

/// <summary>Reads the options and turns whatever keeps the game from running into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int CannotRun = 1;
    private const int WrongUsage = 2;

    public static int Run(string[] args, Action<LaunchOptions> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saves and the log.",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var locale = new Option<string>("--locale")
        {
            HelpName = "CODE",
            Description = "The language, such as en or ru. The system's by default.",
        };
        var command = new RootCommand("Threescore: from rags to the top of a market town, in one lifetime.") { dataDir, locale };
        // Without --data-dir the default factory supplies the folder; without --locale the value
        // is null and the system's culture name, such as en-GB, stands in.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir), given.GetValue(locale) ?? CultureInfo.CurrentUICulture.Name)));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Fail($"{mistake.Message} See threescore --help.", WrongUsage);

        try
        {
            // With the library's own handler off, a HostException reaches the catch below and
            // other exceptions go on to the process's crash handler. The null timeout leaves
            // termination signals to StopSignals.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (HostException problem)
        {
            return Fail(problem.Message, CannotRun);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"threescore: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}

/// <summary>What the player asked for on the command line.</summary>
internal sealed record LaunchOptions(string DataDir, string Locale);
