using Ecs.Common;
using Ecs.Game;
using Ecs.Quest;
using Ecs.Trade;
using Torvane.Extensions;

namespace Ecs.Weaver;

/// <summary>The size of a pooled button, and so the queue that it returns to.</summary>
[Weaver]
public sealed class CardSizeComponent : ValueComponent<ECardSize>;

/// <summary>The button was tapped and its callbacks have yet to run.</summary>
[Weaver]
[Listened(Callbacks = true, CustomSystem = true, Text = "ClickedChangeEventListeners")]
public sealed class ClickedComponent : FlagComponent;

/// <summary>The tint of an image, text or button.</summary>
[Weaver]
[Listened(OnRemoval = true)]
public sealed class ColorComponent : ValueComponent<Color>;

/// <summary>The end time that a card button shows.</summary>
[Weaver]
[Listened]
public sealed class EndTimeComponent : ValueComponent<TimeEntry>;

/// <summary>The entity that owns the element.</summary>
[Weaver]
public sealed class EntityOwnerComponent : ValueComponent<Id>;

/// <summary>The colours of a gradient widget.</summary>
[Weaver]
[Listened(OnRemoval = true)]
public sealed class GradientComponent : ValueComponent<Gradient?>;

/// <summary>The name of an icon.</summary>
[Card, Weaver]
public sealed class IconIdComponent : ValueComponent<string>;

/// <summary>The button accepts taps.</summary>
[Weaver]
[Listened(Listener = "OnInteractableChangeEventListener", Text = "InteractableChangeEventListener", OnRemoval = true)]
public sealed class InteractableComponent : FlagComponent;

/// <summary>What is filled into the localised text.</summary>
[Weaver]
public sealed class LocalizationArgumentsComponent : IComponent
{
    public string[] Values = null!;

    public override string ToString() => "LocalizationArguments";
}

/// <summary>The key of a localised text.</summary>
[Quest, Weaver]
[Listened(
    "Weaver", Listener = "OnLocalizationKeyChangeEventListener", Text = "LocalizationKeyChangeEventListener", CustomSystem = true)]
public sealed class LocalizationKeyComponent : ValueComponent<string>;

/// <summary>The text made from the key and its arguments.</summary>
[Weaver]
[Listened(
    Listener = "OnLocalizationValueChangeEventListener", Text = "LocalizationChangeEventListener", WhilePresent = true)]
public sealed class LocalizationValueComponent : ValueComponent<string>;

/// <summary>The product that an element or offer sells.</summary>
[Offer, Weaver, EntityIndex]
public sealed class ProductIdComponent : ValueComponent<ProductId>
{
    public override string ToString() => $"Product[{Value}]";
}

/// <summary>The quest that a quest card shows.</summary>
[Weaver]
public sealed class QuestIdComponent : ValueComponent<QuestId>
{
    public override string ToString() => $"Quest[{Value}]";
}

/// <summary>The rectangle of the element's scene object.</summary>
[Weaver]
public sealed class RectTransformComponent : ValueComponent<RectTransform>
{
    public override string ToString() => "RectTransform";
}

/// <summary>The pictures of a widget that shows several.</summary>
[Weaver]
[Listened(Interface = "ISpriteArrayWeaverChangeEventListener")]
public sealed class SpriteArrayComponent : IComponent
{
    public List<Sprite?> Values = null!;

    public override string ToString() => $"SpriteArray[{Values}]";
}

/// <summary>The picture of an image, icon or button.</summary>
[Weaver]
[Listened(OnRemoval = true)]
public sealed class SpriteComponent : ValueComponent<Sprite?>;

/// <summary>Asks the dice to roll.</summary>
[Weaver]
[Listened(Listener = "OnStartChangeEventListener")]
public sealed class StartComponent : FlagComponent;

/// <summary>The texts of a widget that shows several.</summary>
[Weaver]
[Listened(Interface = "IStringArrayChangeEventWeaverListener")]
public sealed class StringArrayComponent : IComponent
{
    public List<string> Values = null!;

    public override string ToString() => $"StringArray[{Values.Count}]";
}

/// <summary>The card that a button or quest stands for.</summary>
[Quest, Weaver]
public sealed class TargetCardIdComponent : ValueComponent<CardId>;

/// <summary>The id of the card, offer or daily reward that an element stands for.</summary>
[Weaver, EntityIndex]
public sealed class TargetNameComponent : ValueComponent<string>;

/// <summary>The span of time that a widget shows.</summary>
[Weaver]
[Listened]
public sealed class TimeComponent : ValueComponent<TimeEntry>;

/// <summary>The kind of element.</summary>
[Weaver, EntityIndex]
public sealed class UiTypeComponent : ValueComponent<EUiType>;

/// <summary>The screen points that a flying item passes.</summary>
[Weaver]
[Listened(Interface = "IVector2ArrayWeaverChangeEventListener")]
public sealed class Vector2ArrayComponent : ValueComponent<List<Vector2>>;

/// <summary>A point.</summary>
[Weaver]
[Listened(Interface = "IVector2WeaverChangeEventListener", Subscribers = true)]
public sealed class Vector2Component : ValueComponent<Vector2>;

/// <summary>The element is shown, or the card is listed in its window.</summary>
[Card, Weaver]
[Listened("Weaver", Interface = "IVisibleWeaverChangeEventListener", OnRemoval = true)]
public sealed class VisibleComponent : FlagComponent;

/// <summary>The rows of the job requirements widget.</summary>
[Weaver]
[Listened(Interface = "IOnWorkRequirementsWeaverChangeEventListener")]
public sealed class WorkRequirementsComponent : IComponent
{
    public List<WorkRequirementsWidgetEntry> Values = null!;

    public override string ToString() => $"WorkRequirements[{Values.Count}]";
}
