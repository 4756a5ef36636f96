using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A button with a picture and a fixed number of texts, of which the empty ones are hidden.</summary>
public abstract class APictureCardWidget : ButtonWidget, IStringArrayChangeEventWeaverListener, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _icon = null!;
    [LayoutField] private List<Label> _texts = [];

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddStringArray([]);
        return entity;
    }

    public void OnChangeStringArray(WeaverEntity entity) => _texts.ShowUnlessEmpty(entity.StringArray.Values);

    public void OnChangeSprite(WeaverEntity entity) => _icon.Sprite = entity.Sprite.Value;
}
