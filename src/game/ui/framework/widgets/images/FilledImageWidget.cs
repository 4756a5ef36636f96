using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>An image of which Float tells the share that is shown.</summary>
public sealed class FilledImageWidget : ImageWidget, IOnFloatWeaverChangeEventListener
{
    public void OnChangeFloat(WeaverEntity entity) => Icon.FillAmount = entity.Float.Value;
}
