/*
 * Registers the two settings objects as ready instances and the serializer, Android platform,
 * sender and controller by type, so that the container can supply the constructor parameters they
 * share.
 */
namespace Brenlo.LocalNotification;

/// <summary>The notification module's settings and bindings.</summary>
public sealed record LocalNotificationInstaller(
    LocalNotificationsController.Settings Manager, AndroidNotificationsPlatformSettings Platform) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindInstance(Manager);
        container.BindInstance(Platform);
        container.Bind<AndroidBinaryNotificationSerializer>();
        container.Bind<AndroidNotificationsPlatform>();
        container.Bind<AndroidLocalNotifications>();
        container.Bind<LocalNotificationsController>();
    }
}
