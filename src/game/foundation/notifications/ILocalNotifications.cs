namespace Brenlo.LocalNotification;

/// <summary>Sends notifications by text key. Offsets are whole seconds from now.</summary>
public interface ILocalNotifications
{
    PendingNotification Send(string titleKey, string bodyKey, int deliveryTimeOffset, ENotificationType type, string? intentData);

    PendingNotification Send(
        string titleKey, string bodyKey, int deliveryTimeOffset, TimeSpan repeatInterval, ENotificationType type, string? intentData);

    PendingNotification Send(string titleKey, string bodyKey, DateTime deliveryTime, ENotificationType type, string? intentData);

    PendingNotification SendFormatted(
        string titleKey, string[] titleArguments, string bodyKey, int deliveryTimeOffset, ENotificationType type, string? intentData);

    PendingNotification SendFormatted(
        string titleKey, string[] titleArguments, string bodyKey, string[] bodyArguments, int deliveryTimeOffset,
        ENotificationType type, string? intentData);

    PendingNotification SendFormattedBody(
        string titleKey, string bodyKey, string[] bodyArguments, int deliveryTimeOffset, ENotificationType type, string? intentData);

    /// <summary>Forgets the pending notifications of a type. What the system already holds is not cancelled.</summary>
    void RemoveAll(ENotificationType type);
}
