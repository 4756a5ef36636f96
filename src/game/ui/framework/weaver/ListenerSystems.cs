/*
 * Carries changed element values to the widgets that display them, with one small system per kind
 * of value. The base class collects elements through the trigger, drops those without the matching
 * listener component, and calls Deliver for the rest. Deliver passes the whole element, so the
 * widget reads the new value from it. Triggers on Added alone stay silent when a value is removed;
 * those on AddedOrRemoved also report the removal, so their widgets must cope with an absent
 * component. Each listener component holds a single widget, unlike the subscriber lists, which
 * hold many callbacks.
 */
namespace Ecs.Weaver;

/// <summary>Gives a widget its texts.</summary>
public sealed class StringArrayChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.StringArray.Added(), WeaverMatcher.StringArrayChangeEventListener)
{
    /// <summary>
    /// The trigger watches the component, not the list inside it, so adding a text to Values in
    /// place reaches no widget; the component has to be replaced.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.StringArrayChangeEventListener.Value.OnChangeStringArray(element);
}

/// <summary>Gives a widget its requirement rows.</summary>
public sealed class WorkRequirementsChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.WorkRequirements.Added(), WeaverMatcher.WorkRequirementsChangeEventListener)
{
    /// <summary>
    /// As with the texts, the rows arrive as one list, and only setting the component triggers a
    /// delivery.
    /// </summary>
    protected override void Deliver(WeaverEntity element) =>
        element.WorkRequirementsChangeEventListener.Value.OnChangeWorkRequirements(element);
}

/// <summary>Gives a widget its visibility.</summary>
public sealed class VisibleChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Visible.AddedOrRemoved(), WeaverMatcher.VisibleChangeEventListener)
{
    /// <summary>
    /// Hiding is the removal of the flag, so SetVisible(false) arrives here through the removal
    /// half of the trigger. With Added alone, a widget could be shown but not hidden.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.VisibleChangeEventListener.Value.OnChangeVisible(element);
}

/// <summary>Gives a widget its switch value.</summary>
public sealed class BoolChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Bool.AddedOrRemoved(), WeaverMatcher.BoolChangeEventListener)
{
    /// <summary>
    /// Switching off counts as a removal, hence the two-way trigger. OnBoolSubscribersWeaverSystem
    /// reacts to the same change for game callbacks, and an element may have both.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.BoolChangeEventListener.Value.OnChangeBool(element);
}

/// <summary>Gives a widget its colour.</summary>
public sealed class ColorChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Color.AddedOrRemoved(), WeaverMatcher.ColorChangeEventListener)
{
    /// <summary>
    /// After a removal the element has no Color, so the widget must check for it before reading.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.ColorChangeEventListener.Value.OnChangeColor(element);
}

/// <summary>Gives a widget its end time.</summary>
public sealed class EndTimeChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.EndTime.Added(), WeaverMatcher.EndTimeChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) => element.EndTimeChangeEventListener.Value.OnChangeEndTime(element);
}

/// <summary>Gives a widget its number.</summary>
public sealed class FloatChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Float.Added(), WeaverMatcher.OnFloatChangeEventListener)
{
    /// <summary>
    /// Only the widget is told here; callbacks added with SubscribeOnFloat are run by
    /// OnFloatSubscribersWeaverSystem from the same trigger.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.OnFloatChangeEventListener.Value.OnChangeFloat(element);
}

/// <summary>Gives a widget its gradient.</summary>
public sealed class GradientChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Gradient.AddedOrRemoved(), WeaverMatcher.GradientChangeEventListener)
{
    /// <summary>
    /// The widget can meet two empty cases: the component is gone, or it is present with a null
    /// Gradient.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.GradientChangeEventListener.Value.OnChangeGradient(element);
}

/// <summary>Gives a widget its readiness for taps.</summary>
public sealed class InteractableChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Interactable.AddedOrRemoved(), WeaverMatcher.OnInteractableChangeEventListener)
{
    /// <summary>
    /// Disabling a button removes the flag, so SetInteractable(false) is delivered as well as
    /// SetInteractable(true).
    /// </summary>
    protected override void Deliver(WeaverEntity element) =>
        element.OnInteractableChangeEventListener.Value.OnChangeInteractable(element);
}

/// <summary>Gives a widget its localised text.</summary>
public sealed class LocalizationValueChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(
        weaver, WeaverMatcher.LocalizationValue.Added(),
        WeaverMatcher.AllOf(WeaverMatcher.OnLocalizationValueChangeEventListener, WeaverMatcher.LocalizationValue))
{
    /// <summary>
    /// This receiver also demands the value itself, so an element whose text was removed between
    /// trigger and delivery is skipped. The text usually comes from
    /// LocalizationKeyChangeEventWeaverSystem, which replaces LocalizationValue after looking up
    /// the key.
    /// </summary>
    protected override void Deliver(WeaverEntity element) =>
        element.OnLocalizationValueChangeEventListener.Value.OnChangeLocalizationValue(element);
}

/// <summary>Gives a widget its integer.</summary>
public sealed class OnIntChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Int.Added(), WeaverMatcher.OnIntChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) => element.OnIntChangeEventListener.Value.OnChangeOnInt(element);
}

/// <summary>Gives a widget its pictures.</summary>
public sealed class SpriteArrayChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.SpriteArray.Added(), WeaverMatcher.SpriteArrayChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) => element.SpriteArrayChangeEventListener.Value.OnChangeSpriteArray(element);
}

/// <summary>Gives a widget its picture.</summary>
public sealed class SpriteChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Sprite.AddedOrRemoved(), WeaverMatcher.SpriteChangeEventListener)
{
    /// <summary>
    /// Sprite is also written by IconIdChangeEventWeaverSystem, which sets null when the icon name
    /// is absent or unknown. The widget must therefore handle a null picture as well as a removed
    /// component.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.SpriteChangeEventListener.Value.OnChangeSprite(element);
}

/// <summary>Gives a widget its order to start.</summary>
public sealed class StartChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Start.Added(), WeaverMatcher.OnStartChangeEventListener)
{
    /// <summary>
    /// The flag stays set after delivery, unlike Clicked, which its own system clears. Removing it
    /// is not reported to the widget.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.OnStartChangeEventListener.Value.OnChangeStart(element);
}

/// <summary>Gives a widget its points.</summary>
public sealed class Vector2ArrayChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Vector2Array.Added(), WeaverMatcher.Vector2ArrayChangeEventListener)
{
    /// <summary>
    /// The points come as one list in a single call, so a path is replaced as a whole.
    /// </summary>
    protected override void Deliver(WeaverEntity element) =>
        element.Vector2ArrayChangeEventListener.Value.OnChangeVector2Array(element);
}

/// <summary>Gives a widget its text.</summary>
public sealed class StringChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.String.Added(), WeaverMatcher.OnStringChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) => element.OnStringChangeEventListener.Value.OnChangeString(element);
}

/// <summary>Gives a widget its span of time.</summary>
public sealed class TimeChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Time.Added(), WeaverMatcher.TimeChangeEventListener)
{
    protected override void Deliver(WeaverEntity element) => element.TimeChangeEventListener.Value.OnChangeTime(element);
}

/// <summary>Gives a widget its point.</summary>
public sealed class Vector2ChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Vector2.Added(), WeaverMatcher.Vector2ChangeEventListener)
{
    /// <summary>
    /// Callbacks added with SubscribeOnVector2 are not run here but by
    /// OnVector2SubscribersWeaverSystem, which shares the trigger.
    /// </summary>
    protected override void Deliver(WeaverEntity element) => element.Vector2ChangeEventListener.Value.OnChangeVector2(element);
}

/// <summary>Gives a widget its card state.</summary>
public sealed class CardButtonStateChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.CardState.Added(), WeaverMatcher.OnCardButtonStateChangeEventListener)
{
    /// <summary>
    /// Only setting CardState triggers this, so a card whose state is removed gets no call.
    /// </summary>
    protected override void Deliver(WeaverEntity element) =>
        element.OnCardButtonStateChangeEventListener.Value.OnChangeCardButtonState(element);
}
