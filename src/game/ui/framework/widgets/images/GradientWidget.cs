using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shades an image between the two ends of Gradient, and hides it while there is none.</summary>
public sealed class GradientWidget : AWidget, IOnGradientWeaverChangeEventListener
{
    [LayoutField] private UiGradientBehaviour _gradient = null!;

    public override EUiType Type => EUiType.Icon;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddGradient(null);
        return entity;
    }

    public void OnChangeGradient(WeaverEntity entity)
    {
        _gradient.SetActive(entity.Gradient.Value is not null);
        if (entity.Gradient.Value is { } gradient)
            (_gradient.Vertex1, _gradient.Vertex2) = (gradient.Evaluate(0), gradient.Evaluate(1));
    }
}
