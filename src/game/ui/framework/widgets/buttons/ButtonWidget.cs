/*
 * Carries taps and enablement between a scene button and its entity: a tap raises IsClicked, and a
 * change of IsInteractable goes back to the button.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Sets its entity's Clicked flag when tapped.</summary>
public class ButtonWidget : RectWidget, IOnInteractableWeaverChangeEventListener
{
    [LayoutField] private Button? _button;

    public Button Button => _button ??= Object.Add<Button>();

    public override EUiType Type => EUiType.Button;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        entity.AddClickedChangeEventListener([]);
        // The entity starts from the button's own setting, so one laid out as disabled stays
        // disabled.
        entity.IsInteractable = Button.Interactable;
        Button.Clicked += () => entity.IsClicked = true;
        return entity;
    }

    public void OnChangeInteractable(WeaverEntity entity) => Button.Interactable = entity.IsInteractable;
}
