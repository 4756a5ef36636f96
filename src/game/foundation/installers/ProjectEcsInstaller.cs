/*
 * Extends the base installation with the run-long services. The base call binds the contexts, the
 * advert classes and the system runner; after it come the shared providers, the services of
 * ProjectInstaller and two behaviours on objects of their own.
 */
using Ecs.Common;

namespace Installers;

/// <summary>The project container: what lives for the whole run.</summary>
public sealed class ProjectEcsInstaller(Runtime runtime) : EcsInstaller
{
    private const string RegionalLocale = "ru";

    protected override string Name => "Project";

    public override void InstallBindings(Container container)
    {
        // Calls InstallSystems on the way, so the advert classes are bound before the services
        // below.
        base.InstallBindings(container);
        container.Bind<CustomSettings>().NonLazy();
        container.Bind<Ecs.Shared.SharedContextProvider>();
        container.Bind<Ecs.Offers.OfferContextProvider>();
        container.Bind<SignalBus>();
        container.Bind<Threescore.Platform.CrashReports>();
        container.Bind<Threescore.Platform.FileAnalyticsClient>();
        ProjectInstaller.Install(container);
        BindOnNewObject<ApplicationCallbackReceiverBehaviour>(container);
        BindOnNewObject<Ecs.Sound.SoundManagerBehaviour>(container);
    }

    // The advert network is chosen once; a later change of locale keeps it.
    protected override void InstallSystems(Container container)
    {
        // An exact comparison: only the code "ru" selects the regional classes, and any other code
        // the worldwide ones.
        if (runtime.Localization.Selected.Code == RegionalLocale)
        {
            container.Bind<Ecs.Trade.RegionalAdvertiseFacade>();
            container.Bind<Ecs.Trade.RegionalAdvertiseRewarded>();
            container.Bind<Ecs.Trade.RegionalInterstitialAdvertise>();
        }
        else
        {
            container.Bind<Ecs.Trade.WorldwideAdvertise>();
            container.Bind<Ecs.Trade.WorldwideAdsRewarded>();
            container.Bind<Ecs.Trade.WorldwideInterstitialAdvertise>();
        }

        container.Bind<Ecs.Trade.AdRevenueAnalytics>();
    }

    /// <summary>
    /// Creates an object named after the behaviour's type in the persistent scene. NonLazy has it
    /// made even if no class asks for it.
    /// </summary>
    private void BindOnNewObject<T>(Container container) where T : Behaviour, new() =>
        container.Bind(_ => runtime.Scenes.Persistent.Create(typeof(T).Name).Add<T>()).NonLazy();
}
