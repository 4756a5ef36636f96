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

/// <summary>The engine's log. The host decides where it goes.</summary>
public static class Log
{
    /// <summary>Raised for every message, on the thread that wrote it.</summary>
    public static event Action<ELogLevel, string>? Written;

    /// <summary>Raised for an exception just before it is written, for a host that treats some kinds apart.</summary>
    public static event Action<Exception>? Caught;

    public static Action<ELogLevel, string> Sink { get; set; } = WriteToStandardError;

    public static void Info(string message) => Write(ELogLevel.Info, message);

    public static void Warning(string message) => Write(ELogLevel.Warning, message);

    public static void Error(string message) => Write(ELogLevel.Error, message);

    public static void Fault(string message) => Write(ELogLevel.Fault, message);

    public static void Exception(Exception exception)
    {
        Caught?.Invoke(exception);
        Write(ELogLevel.Fault, exception.ToString());
    }

    public static void Write(ELogLevel level, string message)
    {
        Sink(level, message);
        Written?.Invoke(level, message);
    }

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

    public static void WriteToStandardError(ELogLevel level, string message) =>
        Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message.TrimEnd('\n')}");
}
