using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Threescore.Desktop;

/// <summary>Writes the log to the standard error stream, and a copy with times, levels and stack traces to the data folder.</summary>
internal sealed class RunLog
{
    private const string FileName = "threescore.log";
    private const int MaxFaultsShown = 20;
    private const long MaxBytes = 4 << 20;

    private readonly Lock _lock = new();
    private readonly HashSet<string> _shown = [];
    private readonly string _path;
    private readonly SafeFileHandle? _file;
    private long _written;

    // Made new for each run, so that nothing put at its name beforehand is written through, and held open for the run.
    public RunLog(string folder)
    {
        _path = Path.Combine(folder, FileName);
        try
        {
            _file = FolderFile.CreateNew(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written is no reason to stop playing.
        }
    }

    /// <summary>The first mistake in the content that the game ran into. The host ends on it and reports it.</summary>
    public ContentException? BrokenContent { get; private set; }

    public void Write(ELogLevel level, string message)
    {
        lock (_lock)
        {
            var text = message.TrimEnd('\n');
            var line = Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss} {level}: {text}\n");
            if (_file is not null && _written + line.Length < MaxBytes)
                Try(() => RandomAccess.Write(_file, line, _written));
            _written += line.Length;

            // Broken content ends the run, and the host has the last word on it.
            if (BrokenContent != null)
                return;
            if (level == ELogLevel.Fault)
                ShowFault(text.Split('\n')[0]);
            else
                Console.Error.WriteLine(text);
        }
    }

    /// <summary>Takes in the run's exceptions, to see which of them come of broken content.</summary>
    public void Follow(Logbook runLog) => runLog.Caught += OnCaught;

    /// <summary>Writes an exception that ended the run.</summary>
    public void Write(Exception exception)
    {
        OnCaught(exception);
        Write(ELogLevel.Fault, exception.ToString());
    }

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

    // A fault may come back in every frame.
    private void ShowFault(string summary)
    {
        if (_shown.Count < MaxFaultsShown && _shown.Add(summary))
            Console.Error.WriteLine($"threescore: {summary} (see {_path})");
    }

    private void OnCaught(Exception exception) => BrokenContent ??= exception.GetBaseException() as ContentException;
}
