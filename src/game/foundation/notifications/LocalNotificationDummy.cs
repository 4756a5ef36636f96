/*
 * Holds whatever is written to it in plain properties, so that senders can fill in a notification
 * without checking whether a real one exists.
 */
namespace Brenlo.LocalNotification;

/// <summary>A notification that is never scheduled, for when notifications are switched off.</summary>
public sealed class LocalNotificationDummy : ILocalNotification
{
    public int? Id { get; set; }
    public string? Title { get; set; }
    public string? Body { get; set; }
    public string? Subtitle { get; set; }
    public string? Group { get; set; }
    public int? BadgeNumber { get; set; }
    public bool ShouldAutoCancel { get; set; }
    public DateTime? DeliveryTime { get; set; }
    public DateTime? OriginalDeliveryTime { get; set; }
    public int Type { get; set; }
    /// <summary>
    /// Constant false also keeps it out of the saved file, which takes only scheduled
    /// notifications.
    /// </summary>
    public bool Scheduled => false;
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
}
