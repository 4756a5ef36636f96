using Ecs.Weaver;
using Torvane.Widgets;

namespace Torvane.Windows;

/// <summary>The root of a panel template. Every widget below it, at any depth, becomes an element of the panel.</summary>
public sealed class PanelView : APanelView, IVisibleWeaverChangeEventListener, IBoolWeaverChangeEventListener
{
    public void Build(WeaverContext context, WeaverEntity entity)
    {
        entity.AddUiType(EUiType.Panel);
        entity.AddListeners(this);
        entity.AddRectTransform((RectTransform)Transform);
        foreach (var widget in Object.FindInChildren<AWidget>())
            widget.Build(context, entity);
    }

    public void OnChangeVisible(WeaverEntity entity) => Object.SetActive(entity.IsVisible);

    public void OnChangeBool(WeaverEntity entity) => Group.BlocksTaps = entity.Bool;
}
