/*
 * Adds a picture and a notice dot to a button, and gives its entity the Time and Bool that the HUD
 * buttons start from.
 */
using Ecs.Common;
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A button of the HUD with a picture, and a notice dot that Bool lights.</summary>
public abstract class ANoticeButtonWidget : ButtonWidget, IBoolWeaverChangeEventListener, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;
    [LayoutField] private SceneObject _notice = null!;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        // OrganizerButtonWidget reads Time straight after this Build, so it must exist by then.
        entity.AddTime(new TimeEntry(0));
        entity.AddBool(false);
        OnChangeBool(entity);
        return entity;
    }

    public void OnChangeBool(WeaverEntity entity) => _notice.SetActive(entity.Bool.Value);

    public void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
