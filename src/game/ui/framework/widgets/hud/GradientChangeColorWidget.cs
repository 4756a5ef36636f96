using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Gives an image the colour that lies at Float on a gradient.</summary>
public sealed class GradientChangeColorWidget : AWidget, IOnFloatWeaverChangeEventListener
{
    [LayoutField] private Gradient _gradient = new();
    [LayoutField] private Image _image = null!;

    public override EUiType Type => EUiType.Element;

    public void OnChangeFloat(WeaverEntity entity) => _image.Color = _gradient.Evaluate(entity.Float.Value);
}
