using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows Sprite in Color, and hides its image while there is no sprite.</summary>
public class ImageWidget : AIconWidget, IOnColorWeaverChangeEventListener
{
    public override void OnChangeSprite(WeaverEntity entity)
    {
        Icon.SetActive(entity.Sprite.Value is not null);
        base.OnChangeSprite(entity);
    }

    public void OnChangeColor(WeaverEntity entity) => Icon.Color = entity.Color.Value;
}
