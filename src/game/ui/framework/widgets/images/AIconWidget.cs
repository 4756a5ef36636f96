/*
 * Copies the entity's Sprite to one image, which subclasses reach through Icon to add colour, fill
 * or visibility.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>An image that follows Sprite.</summary>
public abstract class AIconWidget : AWidget, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;

    public override EUiType Type => EUiType.Icon;

    protected Image Icon => _icon;

    public virtual void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
