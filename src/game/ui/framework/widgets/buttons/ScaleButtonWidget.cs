/*
 * Tweens the button's rectangle between two laid-out sizes as Bool changes, keeping the running
 * tween so that it can be replaced.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A button that grows while Bool says it is selected.</summary>
public class ScaleButtonWidget : ButtonWidget, IBoolWeaverChangeEventListener
{
    private const float Seconds = 0.3f;

    [LayoutField] private Vector2 _unselectSize = default;
    [LayoutField] private Vector2 _selectSize = default;
    private Tween? _tween;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddBool(false);
        return entity;
    }

    public void OnChangeBool(WeaverEntity entity)
    {
        // A change within 0.3 seconds would otherwise leave two tweens pulling the size in
        // opposite directions.
        _tween?.Stop();
        _tween = Rect.TweenSize(entity.Bool.Value ? _selectSize : _unselectSize, Seconds);
    }
}
