namespace Threescore.Platform;

/// <summary>A notification as the operating system holds it. It is a value: the service keeps its own copy.</summary>
public record struct NotificationRecord()
{
    public const int NoNumber = -1;

    public string? Title { get; set; }
    public string? Text { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }

    /// <summary>Local wall-clock time.</summary>
    public DateTime FireTime { get; set; }

    public int Number { get; set; } = NoNumber;
    public bool ShouldAutoCancel { get; set; }
    public string? IntentData { get; set; }
    public TimeSpan? RepeatInterval { get; set; }
}
