using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows Sprite in Color, and hides its image while there is no sprite.</summary>
public class ImageWidget : AWidget, IOnSpriteWeaverChangeEventListener, IOnColorWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;

    protected Image Icon => _icon;

    public override EUiType Type => EUiType.Icon;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddSpriteChangeEventListener(this);
        entity.AddColorChangeEventListener(this);
        return entity;
    }

    public void OnChangeSprite(WeaverEntity entity)
    {
        _icon.SetActive(entity.Sprite.Value is not null);
        _icon.Sprite = entity.Sprite.Value;
    }

    public void OnChangeColor(WeaverEntity entity) => _icon.Color = entity.Color.Value;
}
