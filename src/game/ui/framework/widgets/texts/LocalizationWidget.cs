/*
 * Turns an entity's key into label text through the binding that Validate takes from the label, so
 * Validate must run before the first key change is handled.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Shows the text of LocalizationKey. New arguments take effect when the key is written again.</summary>
public sealed class LocalizationWidget : AWidget, IOnLocalizationKeyWeaverChangeEventListener, IOnColorWeaverChangeEventListener
{
    [LayoutField] private Label _text = null!;
    private LocalizedText _localizeStringEvent = null!;

    public override EUiType Type => EUiType.Label;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        // Starts with an empty argument list, so the component is there before any key is written.
        entity.AddLocalizationArguments([]);
        return entity;
    }

    public override void Validate() => _localizeStringEvent = _text.Binding();

    public void OnChangeLocalizationKey(WeaverEntity entity) => _localizeStringEvent.ShowKeyOf(entity);

    public void OnChangeColor(WeaverEntity entity) => _text.Color = entity.Color.Value;
}
