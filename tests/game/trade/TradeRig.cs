/*
 * Builds a working store out of the real trade classes and stands in for the clock, the saves and
 * the advert network itself. OpenStore turns product entries into a catalogue, fills the databases
 * and wires the checkers and purchasers to the one Inventory that Count reads. An advert purchase
 * ends up in ShowRewarded, which keeps the callback until the test calls EndAdvert with a result.
 */
using Ecs;
using Ecs.Common;
using Ecs.Save;
using Ecs.Shared;
using Ecs.Trade;
using Ecs.Trade.Databases;
using Threescore.Engine;

namespace Threescore.Tests;

/// <summary>A store over a small catalogue, with a clock, saves and adverts that the test drives.</summary>
internal sealed class TradeRig : IClock, ISaveController, IAds
{
    /// <summary>
    /// The callback of the advert on show, or null when there is none; IsShowing is read from it.
    /// </summary>
    private Action<EShowResult>? _showing;

    public TradeRig()
    {
        // The order matters: Inventory takes Shared, so Shared must be assigned first. World, Data
        // and Counted come from initialisers, which run before this body.
        Shared = new SharedContextProvider(World.Shared);
        Inventory = new Inventory(Shared, Data);
        Statistics = new Statistics(Counted, Data);
    }

    public Contexts World { get; } = new();
    public DataService Data { get; } = new(new MemoryFileSystem());
    public StatisticsHandler Counted { get; } = new([]);
    public ProductDatabase Products { get; } = new();
    public List<IOnPurchaseProductListener> Listeners { get; } = [];
    public SharedContextProvider Shared { get; }
    public Inventory Inventory { get; }
    public Statistics Statistics { get; }
    public int Saves { get; private set; }

    public float Time { get; set; }
    public long Timestamp { get; set; } = 1000;

    public EAdsType Type => EAdsType.Debug;
    public bool HasAdverts { get; set; } = true;
    public bool IsShowing => _showing is not null;
    public bool IsReadyRewarded => HasAdverts;
    public bool IsReadyInterstitial => HasAdverts;

    public static ProductEntry Entry(string id, PriceEntry price, params (string Item, int Quantity)[] items) => new()
    {
        Id = new ProductId(id),
        Price = price,
        Items = [.. items.Select(line => new ProductRecord(new ItemId(line.Item), line.Quantity))],
    };

    public static IProduct Gift(params (ItemId Item, int Quantity)[] items) => new Product(
        new ProductId("Gift"),
        new FreePrice(0),
        new Outcome([.. items.Select(line => new ItemRecord(line.Item, ETradeItemType.Item, line.Quantity))]),
        new Discount(0));

    public IStore OpenStore(params ProductEntry[] entries)
    {
        // An item sold by several products must be declared once, hence Distinct. Each is declared
        // as a plain Item, whatever its id.
        var itemIds = entries.SelectMany(entry => entry.Items).Select(record => record.Item).Distinct();
        var catalogue = new ProductsDatabaseAsset
        {
            ProductEntries = [.. entries],
            TradeItemEntries = [.. itemIds.Select(id => new TradeItemEntry(id, ETradeItemType.Item))],
        };
        var items = new TradeItemDatabase();
        var factory = new ProductFactory(items, new PriceFactory());
        // The instance is dropped because its constructor does the work. It has to run before the
        // store is made, and it shares the item database with the factory.
        _ = new ProductDatabaseFiller(catalogue, factory, Products, items);

        // The rig is passed as the advert network, so HasAdverts decides whether an advert counts
        // as ready.
        var ads = new RewardedAdvertiseProvider(this);
        var filler = new SplitOutcomeFiller(Inventory, Listeners);
        var affordance = new AffordanceCheckerFacade(
            [new AdvertiseAffordanceChecker(ads), new CurrencyAffordanceChecker(Inventory), new FreeAffordanceChecker()]);
        var purchasers = new PurchasersFacade(
        [
            new FreePurchaser(filler),
            new AdvertisePurchaser(ads, Inventory, filler, Statistics),
            new CurrencyPurchaser(Inventory, filler),
        ]);
        return new StoreController(catalogue, Products, affordance, purchasers, factory);
    }

    /// <summary>
    /// Hands the product's items over directly, with no price paid and no affordance check.
    /// </summary>
    public void Give(IProduct product) => new SplitOutcomeFiller(Inventory, Listeners).Finalize(product);

    public int Count(string item) => Inventory.Count(new ItemId(item));

    public void EndAdvert(EShowResult result)
    {
        // The field is cleared before the callback runs, so a callback that starts another advert
        // does not have its own callback wiped. An advert must be on show, or the call throws.
        var showing = _showing!;
        _showing = null;
        showing(result);
    }

    /// <summary>
    /// Counts requests, forced or not, and writes nothing.
    /// </summary>
    public void Save(bool force) => Saves++;

    public void Initialize() { }

    public void ShowRewarded(Action<EShowResult> onComplete) => _showing = onComplete;

    public void ShowInterstitial(Action<EShowResult> onComplete) => _showing = onComplete;
}
