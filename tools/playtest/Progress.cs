using System.Diagnostics;

namespace Threescore.Playtest;

/// <summary>Times a run, and says every few seconds on standard error how far it has come.</summary>
internal sealed class Progress
{
    private const double IntervalSeconds = 3;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _shownAt;

    /// <summary>Real seconds since the run began, to a tenth.</summary>
    public double Seconds => Math.Round(_watch.Elapsed.TotalSeconds, 1);

    public void Show(Func<string> describe)
    {
        if (Seconds < _shownAt + IntervalSeconds)
            return;

        _shownAt = Seconds;
        Console.Error.WriteLine($"{_shownAt,4:0} s  {describe()}");
    }
}
