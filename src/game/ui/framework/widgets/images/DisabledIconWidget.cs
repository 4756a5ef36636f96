using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows Sprite, and makes its own entity invisible while there is none.</summary>
public sealed class DisabledIconWidget : AWidget, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;

    public override EUiType Type => EUiType.Icon;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddSpriteChangeEventListener(this);
        return entity;
    }

    public void OnChangeSprite(WeaverEntity entity)
    {
        entity.IsVisible = entity.Sprite.Value is not null;
        _icon.Sprite = entity.Sprite.Value;
    }
}
