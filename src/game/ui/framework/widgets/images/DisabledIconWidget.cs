namespace Torvane.Widgets;

/// <summary>Shows Sprite, and makes its own entity invisible while there is none.</summary>
public sealed class DisabledIconWidget : AIconWidget
{
    public override void OnChangeSprite(WeaverEntity entity)
    {
        entity.IsVisible = entity.Sprite.Value is not null;
        base.OnChangeSprite(entity);
    }
}
