using Ecs.Weaver;
using Torvane.Extensions;

namespace Torvane.Widgets;

/// <summary>Stands for a scene object in the Weaver context: shows its entity's values and reports input to it.</summary>
public abstract class AWidget : Behaviour, IVisibleWeaverChangeEventListener
{
    [LayoutField] private string _name = "";
    [LayoutField] private RectTransform? _rect;

    public abstract EUiType Type { get; }

    public RectTransform Rect => _rect ??= (RectTransform)Transform;

    public virtual WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = context.CreateEntity();
        entity.AddId(IdGenerator.Next());
        entity.AddName($"{parent.Name.Value}.{(_name.Length > 0 ? _name : Object.Name)}");
        entity.AddParent(parent.Id.Value);
        entity.AddUiType(Type);
        entity.AddListeners(this);
        entity.IsVisible = Object.IsActive;
        entity.AddRectTransform(Rect);
        return entity;
    }

    public virtual void OnChangeVisible(WeaverEntity entity) => Object.SetActive(entity.IsVisible);

    /// <summary>Supplies the parts that the layout may leave out.</summary>
    public virtual void Validate() { }

    protected override void OnCreate() => Validate();
}
