/*
 * Checks the catalogue against itself and against the products that code names, and lends its
 * Require methods to the checks of other data. Run collects the item ids first, because each
 * product's lines are tested against that set. The Require methods take the file and entry that
 * hold the reference, so an error points to the place that names the missing thing.
 */
using Ecs.Game;
using Ecs.Trade.Databases;
using Installers;
using Ui.Dead;

namespace Ecs.Trade;

/// <summary>Checks the catalogue, and what other data says about its products.</summary>
public static class ProductsCheck
{
    private const string File = "data/products.json";

    /// <summary>
    /// Includes the revival product of each cause of death, so a new cause needs a RevivalFor
    /// result that the catalogue holds. BoostDays is left to the stricter test in Run.
    /// </summary>
    private static IEnumerable<ProductId> NamedByCode =>
    [
        ProductIdConstants.WorkAdsDynamic,
        ProductIdConstants.WorkMonthExperience,
        ProductIdConstants.MiniGameDoubleReward,
        ProductIdConstants.MiniGameReturnBid,
        .. Enum.GetValues<ECauseOfDeath>().Select(DeadModel.RevivalFor),
    ];

    public static void Run(ContentCheck check)
    {
        var catalogue = check.Data.Products;
        var items = ContentCheck.Unique(File, catalogue.TradeItemEntries.Select(item => item.Id.Value));
        ContentCheck.Unique(File, catalogue.ProductEntries.Select(product => product.Id.Value));
        // An enum can hold a number that has no name, so the type alone does not rule out a bad
        // value.
        foreach (var item in catalogue.TradeItemEntries)
            ContentCheck.Require(Enum.IsDefined(item.Type), File, item.Id, "the type is neither Currency nor Item");
        foreach (var product in catalogue.ProductEntries)
            CheckProduct(product, items);

        foreach (var id in NamedByCode)
            check.RequireProduct(File, "ProductEntries", id);
        // Must also give something, where the products in the loop above need only exist.
        check.RequireReward(File, "ProductEntries", ProductIdConstants.BoostDays);

        ContentCheck.Unique(File, catalogue.WorkCoins.Select(entry => $"WorkCoins level {entry.Level}"));
        // GetNearest takes the last entry not above the level asked for, and a player without a
        // job counts as level 1. With entries only from level 2 on, that player would get the
        // empty entry and no product.
        ContentCheck.Require(catalogue.WorkCoins.Exists(entry => entry.Level <= 1), File, "WorkCoins", "level 1 is missing");
        foreach (var entry in catalogue.WorkCoins)
            check.RequireReward(File, $"WorkCoins level {entry.Level}", entry.ProductId);
    }

    public static ProductEntry RequireProduct(this ContentCheck check, string file, string entry, ProductId id) =>
        check.Data.Products.ProductEntries.Find(product => product.Id == id)
        ?? throw new ContentException(file, entry, $"there is no product \"{id}\"");

    /// <summary>Requires a product that gives something, because its first quantity is shown or used.</summary>
    public static void RequireReward(this ContentCheck check, string file, string entry, ProductId id) =>
        ContentCheck.Require(check.RequireProduct(file, entry, id).Items.Length > 0, file, entry, $"the product \"{id}\" gives nothing");

    public static void RequireCard(this ContentCheck check, string file, string entry, CardId id) =>
        ContentCheck.Require(check.Data.Cards.Cards.Exists(card => card.Id == id), file, entry, $"there is no card \"{id}\"");

    private static void CheckProduct(ProductEntry product, HashSet<string> items)
    {
        ContentCheck.Require(Enum.IsDefined(product.Price.Currency), File, product.Id, "the currency is not Ads, Coins or Free");
        ContentCheck.Require(product.Price.Price >= 0, File, product.Id, "the price is below zero");
        // At a discount of 1, Percent would be 100 and Discount.FullPrice would divide by zero.
        ContentCheck.Require(product.Price.Discount is >= 0 and < 1, File, product.Id, "the discount is not a fraction below 1");
        // A product without items passes here; where a reward is needed, RequireReward asks for
        // one.
        foreach (var record in product.Items)
            ContentCheck.Require(items.Contains(record.Item), File, product.Id, $"there is no item \"{record.Item}\"");
    }
}
