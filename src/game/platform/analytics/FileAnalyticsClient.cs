/*
 * Writes events, errors, advert revenue and session starts as JSON lines to a local file. Each
 * report method passes Append a callback for its own fields; Append adds the time and kind, then
 * writes the finished line under a lock. Activate has to come first, because reports made without
 * settings are discarded.
 */
using System.Buffers;
using System.Text.Json;

namespace Threescore.Platform;

/// <summary>Keeps analytics on this machine, a JSON line a report. A full file replaces the one before it.</summary>
public sealed class FileAnalyticsClient(IFileSystem files, FrameClock clock) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    private const int MaxErrorLength = 4096;

    /// <summary>
    /// Keeps the size check, the move and the append together, since revenue may be reported from
    /// any thread.
    /// </summary>
    private readonly Lock _lock = new();
    private AnalyticsSettings? _settings;
    private DateTimeOffset? _pausedAt;

    public void Activate(AnalyticsSettings settings)
    {
        // Set before the session starts, or Append would discard its first line.
        _settings = settings;
        StartSession();
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) => Append("event", json =>
    {
        json.WriteString("name", name);
        json.WritePropertyName("parameters");
        if (parameters is null)
        {
            json.WriteNullValue();
            return;
        }

        json.WriteStartObject();
        foreach (var (key, value) in parameters)
        {
            json.WritePropertyName(key);
            // The runtime type makes a nested table serialise as what it is; a null value has none
            // and falls back to object.
            JsonSerializer.Serialize(json, value, value?.GetType() ?? typeof(object));
        }

        json.WriteEndObject();
    });

    public void ReportError(string condition, string text) => Append("error", json =>
    {
        json.WriteString("condition", Shorten(condition));
        json.WriteString("text", Shorten(text));
    });

    public void ReportAdRevenue(string network, double amount, string currency) => Append("revenue", json =>
    {
        json.WriteString("network", network);
        json.WriteNumber("amount", amount);
        json.WriteString("currency", currency);
    });

    public void PauseSession() => _pausedAt = clock.UtcNow;

    public void ResumeSession()
    {
        // With a timeout of 600, a pause of 601 seconds starts a session and one of exactly 600
        // does not. Without a recorded pause or settings the comparison is with null, hence false.
        if ((clock.UtcNow - _pausedAt)?.TotalSeconds > _settings?.SessionTimeout)
            StartSession();
        _pausedAt = null;
    }

    private static string Shorten(string text) => text.Length > MaxErrorLength ? text[..MaxErrorLength] : text;

    private void StartSession() => Append("session", json => json.WriteString("key", _settings?.ServiceKey));

    // Written member by member: serialising an object of its own for each report would compile the serializer's readers
    // of its members in the frame of the first report of a kind.
    private void Append(string kind, Action<Utf8JsonWriter> writeRest)
    {
        if (_settings is not { StatisticsSending: true })
            return;

        var written = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the written bytes are
        // read.
        using (var json = new Utf8JsonWriter(written))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.UtcNow);
            json.WriteString("kind", kind);
            writeRest(json);
            json.WriteEndObject();
        }

        byte[] line = [.. written.WrittenSpan, (byte)'\n'];
        var path = files.PathOf(FileName);
        try
        {
            lock (_lock)
            {
                // The limit is 262,144 bytes: a file of 262,000 is moved aside before a line of
                // 200, while a line that exactly reaches the limit is still appended.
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
