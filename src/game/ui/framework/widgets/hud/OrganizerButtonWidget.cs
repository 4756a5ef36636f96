using Ecs.Common;
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A category of cards on the HUD, with a countdown while Time is above zero.</summary>
public sealed class OrganizerButtonWidget : ANoticeButtonWidget, IOnTimeWeaverChangeEventListener
{
    [LayoutField] private Label _timer = null!;
    [LayoutField] private SceneObject _timerContainer = null!;

    // The job button's count is set every frame, while what it says changes once a second at most.
    private TimeEntry? _shown;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        OnChangeTime(entity);
        return entity;
    }

    public void OnChangeTime(WeaverEntity entity)
    {
        var time = entity.Time.Value;
        _timerContainer.SetActive(time.TotalSeconds > 0);
        if (time == _shown)
            return;
        _shown = time;
        _timer.Text = time.ToString();
    }
}
