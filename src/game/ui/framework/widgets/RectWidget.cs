using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A named rectangle that game code shows, hides, moves or fills with pooled elements.</summary>
public class RectWidget : AWidget
{
    public override EUiType Type => EUiType.Element;
}
