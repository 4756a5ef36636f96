using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Scrolls a list to Float: 1 is the top and 0 the bottom.</summary>
public sealed class ScrollbarWidget : AWidget, IOnFloatWeaverChangeEventListener
{
    [LayoutField] private Scrollbar _scroll = null!;

    public override EUiType Type => EUiType.Element;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddOnFloatChangeEventListener(this);
        return entity;
    }

    public void OnChangeFloat(WeaverEntity entity) => _scroll.Value = entity.Float.Value;
}
