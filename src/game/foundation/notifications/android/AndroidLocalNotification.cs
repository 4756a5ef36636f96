/*
 * Wraps the system's record so that shared code can use it as an ILocalNotification. Title, text,
 * icons, badge and time live in the record, while id, channel, type, original time and the
 * scheduled mark are kept beside it.
 */
using Threescore.Platform;

namespace Brenlo.LocalNotification;

/// <summary>A notification kept in the system's own record.</summary>
public sealed class AndroidLocalNotification() : ILocalNotification
{
    private NotificationRecord _internalNotification = new();

    /// <summary>
    /// For a notification the system has delivered: its record replaces the fresh one, and
    /// Scheduled stays false.
    /// </summary>
    public AndroidLocalNotification(NotificationRecord delivered, int id, string? channel)
        : this()
    {
        _internalNotification = delivered;
        Id = id;
        DeliveredChannel = channel;
    }

    /// <summary>
    /// Returned by reference, so that callers setting intent data or a repeat interval write to
    /// this field and not to a copy.
    /// </summary>
    public ref NotificationRecord InternalNotification => ref _internalNotification;
    public string? DeliveredChannel { get; set; }

    public int? Id { get; set; }
    public DateTime? OriginalDeliveryTime { get; set; }
    public int Type { get; set; }
    public bool Scheduled { get; private set; }

    public string? Title { get => _internalNotification.Title; set => _internalNotification.Title = value; }
    public string? Body { get => _internalNotification.Text; set => _internalNotification.Text = value; }
    /// <summary>
    /// Group and channel are one value, so setting a group picks the channel it is sent on.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }
    public string? SmallIcon { get => _internalNotification.SmallIcon; set => _internalNotification.SmallIcon = value; }
    public string? LargeIcon { get => _internalNotification.LargeIcon; set => _internalNotification.LargeIcon = value; }
    public bool ShouldAutoCancel { get => _internalNotification.ShouldAutoCancel; set => _internalNotification.ShouldAutoCancel = value; }

    /// <summary>The system has no subtitles.</summary>
    public string? Subtitle { get => null; set { } }

    /// <summary>
    /// The record marks a missing badge with NoNumber; it is translated to null and back.
    /// </summary>
    public int? BadgeNumber
    {
        get => _internalNotification.Number == NotificationRecord.NoNumber ? null : _internalNotification.Number;
        set => _internalNotification.Number = value ?? NotificationRecord.NoNumber;
    }

    /// <summary>
    /// A time can be changed but not cleared: null throws.
    /// </summary>
    public DateTime? DeliveryTime
    {
        get => _internalNotification.FireTime;
        set => _internalNotification.FireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Called by the platform once the service has taken the notification; nothing sets it back.
    /// </summary>
    public void OnScheduled() => Scheduled = true;
}
