/*
 * Supplies the template key and name infix to the sized pool and uses its Get and Return
 * unchanged; tiles are made on demand, and returned ones wait under the disabled canvas.
 */
using Databases;
using Ecs.Game;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>Hands out the tiles of the daily reward window.</summary>
public interface IDailyRewardButtonPool
{
    Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, RectTransform container, ECardSize size);

    void Return(WeaverEntity button);
}

/// <inheritdoc cref="IDailyRewardButtonPool"/>
public sealed class DailyRewardButtonPool(IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
    : ASizedPool("DailyRewardButton", "DailyRewardButton", database, parent, weaver), IDailyRewardButtonPool;
