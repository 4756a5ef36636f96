using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows Sprite.</summary>
public sealed class IconWidget : AWidget, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;

    public override EUiType Type => EUiType.Icon;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddSpriteChangeEventListener(this);
        return entity;
    }

    public void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
