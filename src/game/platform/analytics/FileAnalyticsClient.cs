using System.Text.Json;

namespace Threescore.Platform;

/// <summary>Keeps analytics on this machine, a JSON line a report. A full file replaces the one before it.</summary>
public sealed class FileAnalyticsClient(IFileSystem files, FrameClock clock) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private const int MaxErrorLength = 4096;

    private readonly Lock _lock = new();
    private AnalyticsSettings? _settings;
    private DateTimeOffset? _pausedAt;

    public void Activate(AnalyticsSettings settings)
    {
        _settings = settings;
        StartSession();
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Append(new { time = clock.UtcNow, kind = "event", name, parameters });

    public void ReportError(string condition, string text) =>
        Append(new { time = clock.UtcNow, kind = "error", condition = Shorten(condition), text = Shorten(text) });

    public void ReportAdRevenue(string network, double amount, string currency) =>
        Append(new { time = clock.UtcNow, kind = "revenue", network, amount, currency });

    public void PauseSession() => _pausedAt = clock.UtcNow;

    public void ResumeSession()
    {
        if ((clock.UtcNow - _pausedAt)?.TotalSeconds > _settings?.SessionTimeout)
            StartSession();
        _pausedAt = null;
    }

    private static string Shorten(string text) => text.Length > MaxErrorLength ? text[..MaxErrorLength] : text;

    private void StartSession() => Append(new { time = clock.UtcNow, kind = "session", key = _settings?.ServiceKey });

    private void Append(object report)
    {
        if (_settings is not { StatisticsSending: true })
            return;

        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(report), (byte)'\n'];
        var path = files.PathOf(FileName);
        try
        {
            lock (_lock)
            {
                if (files.Exists(path) && files.Length(path) + line.Length > MaxFileBytes)
                    files.Move(path, files.PathOf(OlderFileName));
                files.Append(path, line);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not a fault: faults are reported through this very client.
            Log.Warning($"Analytics could not be written: {exception.Message}");
        }
    }
}
