using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A category of cards on the HUD, with a countdown while Time is above zero.</summary>
public sealed class OrganizerButtonWidget : ANoticeButtonWidget, IOnTimeWeaverChangeEventListener
{
    [LayoutField] private Label _timer = null!;
    [LayoutField] private SceneObject _timerContainer = null!;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        OnChangeTime(entity);
        return entity;
    }

    public void OnChangeTime(WeaverEntity entity)
    {
        _timerContainer.SetActive(entity.Time.Value.TotalSeconds > 0);
        _timer.Text = entity.Time.Value.ToString();
    }
}
