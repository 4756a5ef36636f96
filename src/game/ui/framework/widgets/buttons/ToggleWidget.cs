using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A switch that shows Bool. A tap is only a click: the game decides the new value.</summary>
public sealed class ToggleWidget : ButtonWidget, IBoolWeaverChangeEventListener
{
    [LayoutField] private bool _isOn = default;
    [LayoutField] private SceneObject _onContainer = null!;
    [LayoutField] private SceneObject _offContainer = null!;

    public override EUiType Type => EUiType.Toggle;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddBool(_isOn);
        return entity;
    }

    public void OnChangeBool(WeaverEntity entity)
    {
        _onContainer.SetActive(entity.Bool.Value);
        _offContainer.SetActive(!entity.Bool.Value);
    }
}
