using System.Text.Json.Serialization;

namespace Brenlo.LocalNotification;

/// <summary>A category of notifications and how its notifications draw attention.</summary>
[method: JsonConstructor]
public readonly record struct LocalNotificationChannel(string Id, string Name, string Description)
{
    public LocalNotificationChannel(
        string id, string name, string description, NotificationStyle style, bool showsBadge, bool showLights, bool vibrates,
        bool highPriority, PrivacyMode privacy, long[]? vibrationPattern)
        : this(id, name, description)
    {
        Style = style;
        ShowsBadge = showsBadge;
        ShowLights = showLights;
        Vibrates = vibrates;
        HighPriority = highPriority;
        Privacy = privacy;
        VibrationPattern = vibrationPattern?.Select(milliseconds => (int)milliseconds).ToArray();
    }

    public bool ShowsBadge { get; init; } = true;
    public bool ShowLights { get; init; }
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; }
    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;
    public PrivacyMode Privacy { get; init; } = PrivacyMode.Public;
    public int[]? VibrationPattern { get; init; }
}

/// <summary>How far a notification intrudes. The numbers are the system's levels of importance.</summary>
public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

/// <summary>How much of a notification a locked screen shows. The numbers are the system's.</summary>
public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
