/*
 * Rewrites the label from the entity's Time at each change, with the format left to that value's
 * own ToString.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows Time as hours, minutes and seconds.</summary>
public sealed class TimerWidget : AWidget, IOnTimeWeaverChangeEventListener
{
    [LayoutField] private Label _timer = null!;

    public override EUiType Type => EUiType.Label;

    public void OnChangeTime(WeaverEntity entity) => _timer.Text = entity.Time.Value.ToString();
}
