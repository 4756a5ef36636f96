namespace Brenlo.LocalNotification;

/// <summary>The channels to register. Notifications go to the first unless they name another.</summary>
public sealed record AndroidNotificationsPlatformSettings(LocalNotificationChannel[] Channels);
