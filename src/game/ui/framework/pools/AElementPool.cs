using Databases;
using Torvane.Extensions;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>A pool of one template, whose key also stands between the parent's name and the caller's in an element's name.</summary>
public abstract class AElementPool(string template, IPrefabsDatabase database, ICanvasParent parent, WeaverContext weaver)
{
    private readonly ElementStock _stock = new(template, database, parent, weaver);

    public Task<WeaverEntity> Get(WeaverEntity parentEntity, Transform container, string name) =>
        _stock.Get(parentEntity, $"{parentEntity.Name.Value}.{template}.{name}", container);

    public Task<WeaverEntity> Get(Id parentId, Transform container, string name) =>
        Get(weaver.GetEntityWithId(parentId) ?? throw new KeyNotFoundException($"No element has the id {parentId}."), container, name);

    public void Return(WeaverEntity element) => _stock.Return(element);
}
