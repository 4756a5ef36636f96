using Ecs.Game;

namespace Ecs.Trade;

/// <summary>What one advert for coins pays.</summary>
public static class WorkCoins
{
    /// <summary>The level of the job held, or 1 without one.</summary>
    public static int GetWorkLevel(this CardContext cards, SharedContext shared) =>
        cards.GetEntityWithCardId(shared.CurrentActiveCards.Values[ECardType.Work])?.Level.Value ?? 1;

    public static IProduct GetProduct(this IWorkCoinsDatabase table, IProductDatabase products, int level) =>
        products.Require(table.GetNearest(level).ProductId);

    /// <summary>The payout as rich text, with the coin after it.</summary>
    public static string GetText(this IWorkCoinsDatabase table, IProductDatabase products, int level) =>
        $"+{table.GetProduct(products, level).FirstQuantity()}<sprite name=\"Coins\">";
}
