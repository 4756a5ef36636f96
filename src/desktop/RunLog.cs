namespace Threescore.Desktop;

/// <summary>Keeps this run's whole log in the data folder, and shows the terminal only the first line of each fault.</summary>
internal sealed class RunLog : IDisposable
{
    private const string FileName = "threescore.log";
    private const int MaxFaultsShown = 20;
    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly HashSet<string> _shown = [];
    private readonly string _path;
    private long _written;

    public RunLog(string folder)
    {
        _path = Path.Combine(folder, FileName);
        Try(() => File.WriteAllText(_path, ""));
        Log.Caught += OnCaught;
    }

    /// <summary>The first mistake in the content that the game ran into. The host ends on it and reports it.</summary>
    public ContentException? BrokenContent { get; private set; }

    public void Write(ELogLevel level, string message)
    {
        lock (_lock)
        {
            var line = $"{DateTime.Now:HH:mm:ss} {level}: {message.TrimEnd('\n')}\n";
            if ((_written += line.Length) < MaxBytes)
                Try(() => File.AppendAllText(_path, line));

            if (level != ELogLevel.Fault || BrokenContent != null || _shown.Count == MaxFaultsShown)
                return;
            var summary = message.Split('\n')[0];
            if (_shown.Add(summary))
                Console.Error.WriteLine($"threescore: {summary} (see {_path})");
        }
    }

    public void Dispose() => Log.Caught -= OnCaught;

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written is no reason to stop playing.
        }
    }

    private void OnCaught(Exception exception) => BrokenContent ??= exception.GetBaseException() as ContentException;
}
