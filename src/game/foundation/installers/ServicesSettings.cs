/*
 * Holds the advert, store and notification settings read from one JSON file, and binds them for
 * injection.
 */
using Brenlo.LocalNotification;
using Ecs.Common;
using Ecs.Trade;

namespace Installers;

/// <summary>The accounts and settings of the phone's services, and the bindings that hand them out.</summary>
public sealed class ServicesSettings : IInstaller
{
    public required RegionalAdsSettings RegionalAds { get; init; }
    public required WorldwideAdsSettings WorldwideAds { get; init; }
    public required StoreSettings Store { get; init; }
    public required LocalNotificationInstaller Notifications { get; init; }

    public static ServicesSettings Of(IContent content) => content.ReadJson<ServicesSettings>("data/services.json");

    public void InstallBindings(Container container)
    {
        container.BindInstance(RegionalAds);
        container.BindInstance(WorldwideAds);
        container.BindInstance(Store);
        // The notification settings are an installer themselves, so they add their own bindings
        // here instead of being bound as an instance like the other three.
        Notifications.InstallBindings(container);
    }
}
