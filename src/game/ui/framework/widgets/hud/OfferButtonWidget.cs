using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>An offer on the HUD, captioned by Time or String, whichever changed last.</summary>
public sealed class OfferButtonWidget : ButtonWidget,
    IOnTimeWeaverChangeEventListener, IOnSpriteWeaverChangeEventListener, IOnStringWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;
    [LayoutField] private Label _bottomText = null!;

    public void OnChangeTime(WeaverEntity entity) => _bottomText.Text = entity.Time.Value.ToString();

    public void OnChangeString(WeaverEntity entity) => _bottomText.Text = entity.String.Value;

    public void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
