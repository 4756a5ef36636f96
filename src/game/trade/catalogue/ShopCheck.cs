/*
 * Checks that shop goods and daily rewards have unique ids and refer to content that exists, using
 * the Require methods shared between the content checks.
 */
using Ecs.Game;
using Installers;

namespace Ecs.Trade;

/// <summary>Checks the shop's goods and the daily rewards.</summary>
public static class ShopCheck
{
    private const string ShopFile = "data/shop.json";
    private const string RewardsFile = "data/daily-rewards.json";

    public static void Run(ContentCheck check)
    {
        var goods = check.Data.Cards.ShopCards;
        ContentCheck.Unique(ShopFile, goods.Select(entry => entry.Id.Value));
        foreach (var entry in goods)
        {
            if (entry.Type == EShopCardType.Cards)
            {
                // For a card, the entry's own id is the card's id, so its product and icon go
                // unchecked.
                check.RequireCard(ShopFile, entry.Id, new CardId(entry.Id));
                continue;
            }

            check.RequireProduct(ShopFile, entry.Id, entry.Product);
            check.RequireIcon(ShopFile, entry.Id, entry.Icon);
        }

        var rewards = check.Data.Settings.DailyRewards;
        ContentCheck.Unique(RewardsFile, rewards.Select(reward => reward.Id));
        foreach (var reward in rewards)
        {
            // A reward must give something, whereas a shop product need only exist.
            check.RequireReward(RewardsFile, reward.Id, reward.ProductId);
            check.RequireIcon(RewardsFile, reward.Id, reward.Icon);
        }
    }
}
