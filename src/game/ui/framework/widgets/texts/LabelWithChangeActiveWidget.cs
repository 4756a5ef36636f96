using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows String, and hides its label while that is empty.</summary>
public sealed class LabelWithChangeActiveWidget : AWidget, IOnStringWeaverChangeEventListener
{
    [LayoutField] private Label _text = null!;

    public override EUiType Type => EUiType.Label;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddOnStringChangeEventListener(this);
        return entity;
    }

    public void OnChangeString(WeaverEntity entity) => _text.ShowUnlessEmpty(entity.String.Value);
}
