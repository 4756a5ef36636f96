namespace Brenlo.LocalNotification;

/// <summary>Keeps the pending notifications while the game is away.</summary>
public interface IPendingNotificationsSerializer
{
    void Serialize(IReadOnlyList<PendingNotification> notifications);

    /// <summary>Returns null when nothing was ever saved.</summary>
    List<ILocalNotification>? Deserialize(ILocalNotificationsPlatform platform);
}
