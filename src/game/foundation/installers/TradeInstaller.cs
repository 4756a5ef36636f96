/*
 * Binds the store, the offers, and the ways to check and pay a price into the game scene's
 * container, through TradeEcsInstaller. The systems among them are run by the game's own
 * MainBootstrap, in the order of these lines.
 */
namespace Installers;

/// <summary>The store and the offers, in the order of their hooks, systems and lists.</summary>
public static class TradeInstaller
{
    public static void Install(Container container)
    {
        container.Bind<Ecs.Trade.AffordanceCheckerFacade>();
        container.Bind<Ecs.Trade.RewardedAdvertiseProvider>();
        container.Bind<Ecs.Trade.StoreController>();
        container.Bind<Ecs.Trade.SplitOutcomeFiller>();
        container.Bind<Ecs.Save.InventorySaveProcessor>();
        container.Bind<Ecs.Offers.OffersDatabase>();
        container.Bind<Ecs.Offers.OfferFactory>();
        // Bound before NextOfferSystem, and both before the two offer systems at the end;
        // reordering these lines reorders their turns within a frame.
        container.Bind<Ecs.Offers.ActivateOfferSystem>();
        container.Bind<Ecs.Offers.NextOfferSystem>();
        container.Bind<Ecs.Offers.OfferController>();
        container.Bind<Ecs.Trade.PurchasersFacade>();
        container.Bind<Ecs.Trade.FreePurchaser>();
        // A list of checkers is filled in this order: advert, currency, free.
        container.Bind<Ecs.Trade.AdvertiseAffordanceChecker>();
        container.Bind<Ecs.Trade.CurrencyAffordanceChecker>();
        container.Bind<Ecs.Trade.FreeAffordanceChecker>();
        container.Bind<Ecs.Trade.InventoryChangeSaveSystem>();
        container.Bind<Ecs.Trade.ProductDatabase>();
        container.Bind<Ecs.Trade.TradeItemDatabase>();
        container.Bind<Ecs.Trade.PriceFactory>();
        // Created without being asked for, as NonLazy demands, unlike its neighbours.
        container.Bind<Ecs.Trade.ProductDatabaseFiller>().NonLazy();
        container.Bind<Ecs.Trade.ProductFactory>();
        container.Bind<Ecs.Trade.InterstitialAdvertiseProvider>();
        container.Bind<Ecs.Trade.AdvertisePurchaser>();
        container.Bind<Ecs.Trade.CurrencyPurchaser>();
        container.Bind<Ecs.Offers.OfferInitializeSystem>();
        container.Bind<Ecs.Offers.OfferTickSystem>();
    }
}
