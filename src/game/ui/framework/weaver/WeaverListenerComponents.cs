namespace Ecs.Weaver;

/// <summary>The widget that is told when Bool changes.</summary>
[Weaver]
public sealed class BoolChangeEventListenerComponent : ValueComponent<IBoolWeaverChangeEventListener>
{
    public override string ToString() => "BoolChangeEventListener";
}

/// <summary>The widget that is told when Color changes.</summary>
[Weaver]
public sealed class ColorChangeEventListenerComponent : ValueComponent<IOnColorWeaverChangeEventListener>
{
    public override string ToString() => "ColorChangeEventListener";
}

/// <summary>The widget that is told when EndTime changes.</summary>
[Weaver]
public sealed class EndTimeChangeEventListenerComponent : ValueComponent<IOnEndTimeWeaverChangeEventListener>
{
    public override string ToString() => "EndTimeChangeEventListener";
}

/// <summary>The widget that is told when Gradient changes.</summary>
[Weaver]
public sealed class GradientChangeEventListenerComponent : ValueComponent<IOnGradientWeaverChangeEventListener>
{
    public override string ToString() => "GradientChangeEventListener";
}

/// <summary>The widget that is told when CardState changes.</summary>
[Weaver]
public sealed class OnCardButtonStateChangeEventListenerComponent : ValueComponent<IOnCardButtonStateWeaverChangeEventListener>
{
    public override string ToString() => "CardButtonStateChangeEventListener";
}

/// <summary>The widget that is told when Float changes.</summary>
[Weaver]
public sealed class OnFloatChangeEventListenerComponent : ValueComponent<IOnFloatWeaverChangeEventListener>
{
    public override string ToString() => "FloatChangeEventListener";
}

/// <summary>The widget that is told when Int changes.</summary>
[Weaver]
public sealed class OnIntChangeEventListenerComponent : ValueComponent<IOnIntWeaverChangeEventListener>
{
    public override string ToString() => "OnIntChangeEventListener";
}

/// <summary>The widget that is told when Interactable changes.</summary>
[Weaver]
public sealed class OnInteractableChangeEventListenerComponent : ValueComponent<IOnInteractableWeaverChangeEventListener>
{
    public override string ToString() => "InteractableChangeEventListener";
}

/// <summary>The widget that is told when LocalizationKey changes.</summary>
[Weaver]
public sealed class OnLocalizationKeyChangeEventListenerComponent : ValueComponent<IOnLocalizationKeyWeaverChangeEventListener>
{
    public override string ToString() => "LocalizationKeyChangeEventListener";
}

/// <summary>The widget that is told when LocalizationValue changes.</summary>
[Weaver]
public sealed class OnLocalizationValueChangeEventListenerComponent : ValueComponent<IOnLocalizationValueWeaverChangeEventListener>
{
    public override string ToString() => "LocalizationChangeEventListener";
}

/// <summary>The widget that is told when Start changes.</summary>
[Weaver]
public sealed class OnStartChangeEventListenerComponent : ValueComponent<IOnStartWeaverChangeEventListener>
{
    public override string ToString() => "OnStartChangeEventListener";
}

/// <summary>The widget that is told when String changes.</summary>
[Weaver]
public sealed class OnStringChangeEventListenerComponent : ValueComponent<IOnStringWeaverChangeEventListener>
{
    public override string ToString() => "StringChangeEventListener";
}

/// <summary>The widget that is told when SpriteArray changes.</summary>
[Weaver]
public sealed class SpriteArrayChangeEventListenerComponent : ValueComponent<ISpriteArrayWeaverChangeEventListener>
{
    public override string ToString() => "SpriteArrayChangeEventListener";
}

/// <summary>The widget that is told when Sprite changes.</summary>
[Weaver]
public sealed class SpriteChangeEventListenerComponent : ValueComponent<IOnSpriteWeaverChangeEventListener>
{
    public override string ToString() => "SpriteChangeEventListener";
}

/// <summary>The widget that is told when StringArray changes.</summary>
[Weaver]
public sealed class StringArrayChangeEventListenerComponent : ValueComponent<IStringArrayChangeEventWeaverListener>
{
    public override string ToString() => "StringArrayChangeEventListener";
}

/// <summary>The widget that is told when Time changes.</summary>
[Weaver]
public sealed class TimeChangeEventListenerComponent : ValueComponent<IOnTimeWeaverChangeEventListener>
{
    public override string ToString() => "TimeChangeEventListener";
}

/// <summary>The widget that is told when Vector2Array changes.</summary>
[Weaver]
public sealed class Vector2ArrayChangeEventListenerComponent : ValueComponent<IVector2ArrayWeaverChangeEventListener>
{
    public override string ToString() => "Vector2ArrayChangeEventListener";
}

/// <summary>The widget that is told when Vector2 changes.</summary>
[Weaver]
public sealed class Vector2ChangeEventListenerComponent : ValueComponent<IVector2WeaverChangeEventListener>
{
    public override string ToString() => "Vector2ChangeEventListener";
}

/// <summary>The widget that is told when Visible changes.</summary>
[Weaver]
public sealed class VisibleChangeEventListenerComponent : ValueComponent<IVisibleWeaverChangeEventListener>
{
    public override string ToString() => "VisibleChangeEventListener";
}

/// <summary>The widget that is told when WorkRequirements changes.</summary>
[Weaver]
public sealed class WorkRequirementsChangeEventListenerComponent : ValueComponent<IOnWorkRequirementsWeaverChangeEventListener>
{
    public override string ToString() => "WorkRequirementsChangeEventListener";
}

/// <summary>What runs when the button is tapped.</summary>
[Weaver]
public sealed class ClickedChangeEventListenerComponent : IComponent
{
    public List<Action<WeaverEntity>> Values = null!;

    public override string ToString() => "ClickedChangeEventListeners";
}

/// <summary>What the game runs when Bool changes.</summary>
[Weaver]
public sealed class OnBoolSubscribersComponent : IComponent
{
    public List<Action<WeaverEntity>> List = null!;

    public override string ToString() => "OnBoolSubscribers";
}

/// <summary>What the game runs when Float changes.</summary>
[Weaver]
public sealed class OnFloatSubscribersComponent : IComponent
{
    public List<Action<WeaverEntity>> List = null!;

    public override string ToString() => "OnFloatSubscribers";
}

/// <summary>What the game runs when Vector2 changes.</summary>
[Weaver]
public sealed class OnVector2SubscribersComponent : IComponent
{
    public List<Action<WeaverEntity>> List = null!;

    public override string ToString() => "OnVector2Subscribers";
}
