using System.Text.Json;
using System.Text.Json.Serialization;

namespace Threescore.Playtest;

/// <summary>What every command shares: the seed and the locale, the report as the last line, and the exit code.</summary>
internal abstract class APlaytestCommand : Command
{
    private const int MostFaultsShown = 10;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    private readonly Option<int> _seed = new("--seed")
    {
        HelpName = "N",
        Description = "The same seed gives the same run.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string> _locale = new("--locale")
    {
        HelpName = "CODE",
        Description = "The language, such as en or ru.",
        DefaultValueFactory = _ => "en",
    };

    protected APlaytestCommand(string name, string description) : base(name, description)
    {
        Add(_seed);
        Add(_locale);
        SetAction(Execute);
    }

    /// <param name="given">The command line, for the command's own options.</param>
    /// <param name="options">A fresh data folder in memory, with the seed and the locale asked for.</param>
    protected abstract Outcome Run(ParseResult given, HeadlessOptions options);

    /// <summary>Plays, and counts it as a fault when the game does not let the player go on.</summary>
    protected static void Attempt(HeadlessHost game, Action play)
    {
        try
        {
            play();
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
        {
            game.Faults.Add(problem.ToString());
        }
    }

    private int Execute(ParseResult given)
    {
        var (report, faults) = Run(given, new HeadlessOptions { Seed = given.GetValue(_seed), Locale = given.GetRequiredValue(_locale) });
        foreach (var fault in faults.Distinct().Take(MostFaultsShown))
            Console.Error.WriteLine($"fault: {fault.TrimEnd()}");

        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        return faults.Count == 0 ? 0 : 1;
    }
}

/// <summary>What a command measured, and what it found wrong. Any fault fails the command.</summary>
internal sealed record Outcome(object Report, IReadOnlyList<string> Faults);
