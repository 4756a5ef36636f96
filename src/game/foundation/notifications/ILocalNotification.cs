namespace Brenlo.LocalNotification;

/// <summary>A notification, whatever the platform. Its times are those of the local wall clock.</summary>
public interface ILocalNotification
{
    int? Id { get; set; }
    string? Title { get; set; }
    string? Body { get; set; }
    string? Subtitle { get; set; }
    string? Group { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }
    DateTime? DeliveryTime { get; set; }
    DateTime? OriginalDeliveryTime { get; set; }
    int Type { get; set; }

    /// <summary>Whether it has been handed to the system.</summary>
    bool Scheduled { get; }

    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}
