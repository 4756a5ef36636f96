using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>The shop's goods by id.</summary>
public interface IShopCardsDatabase : IDatabase<ShopCardId, ShopCardEntry>;

/// <summary>Holds the shop's goods in the order of the file.</summary>
public sealed class ShopCardsDatabase(CardsDatabaseAsset database)
    : ADatabase<ShopCardId, ShopCardEntry>(database.ShopCards, entry => entry.Id), IShopCardsDatabase;
