using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows String.</summary>
public sealed class LabelWidget : AWidget, IOnStringWeaverChangeEventListener
{
    [LayoutField] private Label _text = null!;

    public override EUiType Type => EUiType.Label;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddOnStringChangeEventListener(this);
        return entity;
    }

    public void OnChangeString(WeaverEntity entity) => _text.Text = entity.String.Value;
}
