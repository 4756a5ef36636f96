using Torvane.Extensions;

namespace Ecs.Trade;

/// <summary>The items that products may give, by id.</summary>
public interface ITradeItemDatabase : IDatabase<ItemId, TradeItemEntry>;

/// <summary>The catalogue's items.</summary>
public sealed class TradeItemDatabase : ADatabase<ItemId, TradeItemEntry>, ITradeItemDatabase;
