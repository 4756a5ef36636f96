namespace Brenlo.LocalNotification;

/// <summary>What a notification is about; stored in <see cref="ILocalNotification.Type"/>.</summary>
public enum ENotificationType
{
    None = 0,
    Daily = 1,
}
