using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A button with another look while Bool says it is selected.</summary>
public class SelectableButtonWidget : ButtonWidget, IBoolWeaverChangeEventListener
{
    [LayoutField] private SceneObject? _selectedState = null;
    [LayoutField] private SceneObject? _defaultState = null;

    public void OnChangeBool(WeaverEntity entity)
    {
        _selectedState?.SetActive(entity.Bool.Value);
        _defaultState?.SetActive(!entity.Bool.Value);
    }
}
