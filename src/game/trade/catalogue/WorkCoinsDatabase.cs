using Ecs.Trade.Databases;
using Torvane.Extensions;

namespace Ecs.Trade;

/// <summary>Which product an advert for coins pays out, by job level.</summary>
public interface IWorkCoinsDatabase : IDatabase<int, WorkCoinsEntry>
{
    /// <summary>The last entry whose level is not above <paramref name="level"/>; the empty entry when there is none.</summary>
    WorkCoinsEntry GetNearest(int level);
}

/// <summary>The catalogue's table of advert payouts.</summary>
public sealed class WorkCoinsDatabase(ProductsDatabaseAsset asset)
    : ADatabase<int, WorkCoinsEntry>(asset.WorkCoins, entry => entry.Level), IWorkCoinsDatabase
{
    public WorkCoinsEntry GetNearest(int level) => Values.LastOrDefault(entry => entry.Level <= level);
}
