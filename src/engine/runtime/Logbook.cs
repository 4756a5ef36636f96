namespace Threescore.Engine;

/// <summary>Where the messages of one run go. Each runtime keeps its own, so two runs in one process never share a log.</summary>
public sealed class Logbook(Action<ELogLevel, string> sink)
{
    /// <summary>Raised for every message, on the thread that wrote it.</summary>
    public event Action<ELogLevel, string>? Written;

    /// <summary>Raised for an exception just before it is written, for a host that treats some kinds apart.</summary>
    public event Action<Exception>? Caught;

    public Action<ELogLevel, string> Sink { get; set; } = sink;

    public void Write(ELogLevel level, string message)
    {
        Sink(level, message);
        Written?.Invoke(level, message);
    }

    public void Exception(Exception exception)
    {
        Caught?.Invoke(exception);
        Write(ELogLevel.Fault, exception.ToString());
    }
}
