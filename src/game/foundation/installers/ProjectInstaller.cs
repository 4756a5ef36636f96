/*
 * Registers saving, settings, analytics, sound, inventory and statistics for ProjectEcsInstaller,
 * which calls Install after its own providers and signal bus. Since hooks follow the order of
 * binding, moving a line can change which service starts first.
 */
namespace Installers;

/// <summary>The services that live for the whole run, in the order of their hooks.</summary>
public static class ProjectInstaller
{
    public static void Install(Container container)
    {
        container.Bind<Ecs.Save.SaveChecks>();
        container.Bind<Ecs.Save.DataService>();
        container.Bind<Ecs.Save.SaveController>();
        container.Bind<Ecs.Save.SaveFacade>();
        // NonLazy creates the notice even when no other class depends on it.
        container.Bind<Ecs.Save.SaveNotice>().NonLazy();
        container.Bind<Ecs.Save.CloudSaveController>();
        container.Bind<Ecs.Save.CloudSaveParser>();
        container.Bind<Icons.IconsDatabase>();
        container.Bind<Ecs.Game.GameSettingsInitializeSystem>();
        container.Bind<Ecs.Game.DailyRewardsDatabase>();
        // Offered through its interfaces, so dependants ask for those and not for the class; the
        // inventory below is bound likewise.
        container.Bind<Ecs.Game.CardsDatabase>().InterfacesOnly();
        container.Bind<Ecs.Common.Clock>();
        container.Bind<Ecs.Localization.LocalizationProvider>();
        container.Bind<Ecs.Save.GlobalPlayerSaveProcessor>();
        container.Bind<Ecs.Analytics.AnalyticsController>();
        container.Bind<Ecs.Sound.SoundController>();
        container.Bind<Ecs.Sound.SoundDatabase>();
        container.Bind<Ecs.Trade.Inventory>().InterfacesOnly();
        container.Bind<Ecs.StatisticsHandler>();
        container.Bind<Ecs.Statistics>();
        container.Bind<Databases.PrefabsDatabase>();
        container.Bind<Ecs.Save.OfferSaveProcessor>();
        container.Bind<Ecs.Analytics.ServiceAnalytics>();
    }
}
