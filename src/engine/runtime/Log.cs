namespace Threescore.Engine;

/// <summary>How grave a log message is.</summary>
public enum ELogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception or a failed look-up: something that should never happen.</summary>
    Fault,
}

/// <summary>
/// The log of the run whose code is running. Code outside any run writes to the log that <see cref="Use"/> set for it,
/// or else to the standard error stream.
/// </summary>
public static class Log
{
    private static readonly AsyncLocal<Logbook?> _outsideRuns = new();
    private static readonly Logbook StandardError = new(WriteToStandardError);

    public static Logbook Current => Runtime.Running?.Log ?? _outsideRuns.Value ?? StandardError;

    public static void Info(string message) => Write(ELogLevel.Info, message);

    public static void Warning(string message) => Write(ELogLevel.Warning, message);

    public static void Error(string message) => Write(ELogLevel.Error, message);

    public static void Fault(string message) => Write(ELogLevel.Fault, message);

    public static void Exception(Exception exception) => Current.Exception(exception);

    public static void Write(ELogLevel level, string message) => Current.Write(level, message);

    /// <summary>Runs a callback whose failure must reach the log without stopping its caller.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Runs a callback that takes no state, whose failure must reach the log without stopping its caller.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Sends what code outside any run logs to a sink of its own, until the result is disposed.</summary>
    /// <remarks>It holds for the calling code and whatever that code awaits or starts, and for no other.</remarks>
    public static IDisposable Use(Action<ELogLevel, string> sink)
    {
        var outer = _outsideRuns.Value;
        _outsideRuns.Value = new Logbook(sink);
        return new Restore(outer);
    }

    public static void WriteToStandardError(ELogLevel level, string message) =>
        Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message.TrimEnd('\n')}");

    private sealed class Restore(Logbook? outer) : IDisposable
    {
        public void Dispose() => _outsideRuns.Value = outer;
    }
}
