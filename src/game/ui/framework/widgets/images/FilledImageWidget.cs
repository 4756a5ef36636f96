using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>An image of which Float tells the share that is shown.</summary>
public sealed class FilledImageWidget : ImageWidget, IOnFloatWeaverChangeEventListener
{
    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddOnFloatChangeEventListener(this);
        return entity;
    }

    public void OnChangeFloat(WeaverEntity entity) => Icon.FillAmount = entity.Float.Value;
}
