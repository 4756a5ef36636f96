using Databases;
using Ecs.Game;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>A pool with a template, and a queue, for each card size.</summary>
/// <param name="template">The templates' key without its size.</param>
/// <param name="infix">What stands between the parent's name and the caller's in an element's name.</param>
public abstract class ASizedPool(string template, string infix, IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
{
    private readonly ElementStock _small = new($"{template}.{ECardSize.Small}", database, parent, weaver);
    private readonly ElementStock _big = new($"{template}.{ECardSize.Big}", database, parent, weaver);

    public virtual async Task<WeaverEntity> Get(WeaverEntity parentEntity, string name, RectTransform container, ECardSize size)
    {
        var element = await StockOf(size).Get(parentEntity, $"{parentEntity.Name.Value}.{infix}.{name}", container);
        element.ReplaceCardSize(size);
        return element;
    }

    public virtual void Return(WeaverEntity button) => StockOf(button.CardSize).Return(button);

    protected ElementStock StockOf(ECardSize size) => size == ECardSize.Big ? _big : _small;
}
