using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Scrolls a list to Float: 1 is the top and 0 the bottom. The player can scroll it while it is Interactable.</summary>
public sealed class ScrollbarWidget : AWidget, IOnFloatWeaverChangeEventListener, IOnInteractableWeaverChangeEventListener
{
    [LayoutField] private Scrollbar _scroll = null!;

    public override EUiType Type => EUiType.Element;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.IsInteractable = true;
        return entity;
    }

    public void OnChangeFloat(WeaverEntity entity) => _scroll.Value = entity.Float.Value;

    public void OnChangeInteractable(WeaverEntity entity)
    {
        _scroll.Interactable = entity.IsInteractable;
        Object.Find<ScrollView>()?.Interactable = entity.IsInteractable;
    }
}
