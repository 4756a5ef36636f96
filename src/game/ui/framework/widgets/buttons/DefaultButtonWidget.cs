/*
 * Copies the entity's key, colour and sprite to a button's text and background, on top of the
 * click handling inherited from ButtonWidget.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>A button with a localised text, whose text colour and background the game chooses.</summary>
public sealed class DefaultButtonWidget : ButtonWidget,
    IOnLocalizationKeyWeaverChangeEventListener, IOnColorWeaverChangeEventListener, IOnSpriteWeaverChangeEventListener
{
    [LayoutField] private Image _background = null!;
    [LayoutField] private Label _text = null!;
    private LocalizedText _localizeStringEvent = null!;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        // Present from the start, since a key change reads the arguments along with the key.
        entity.AddLocalizationArguments([]);
        return entity;
    }

    /// <summary>
    /// Finds or adds the binding on the label's object; it must run before a key arrives.
    /// </summary>
    public override void Validate() => _localizeStringEvent = _text.Binding();

    public void OnChangeLocalizationKey(WeaverEntity entity) => _localizeStringEvent.ShowKeyOf(entity);

    public void OnChangeColor(WeaverEntity entity) => _text.Color = entity.Color.Value;

    public void OnChangeSprite(WeaverEntity entity) => _background.Sprite = entity.Sprite.Value;
}
