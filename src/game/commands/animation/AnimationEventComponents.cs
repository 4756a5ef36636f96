using Ecs.Game;

namespace Ecs.AnimationEvents;

/// <summary>A flag whose meaning is up to the widget or handler that reads it.</summary>
[AnimationEvent, Weaver]
[Listened(
    "Weaver", Namespace = "Ecs.Weaver", Interface = "IBoolWeaverChangeEventListener", OnRemoval = true, Subscribers = true)]
public sealed class BoolComponent : ValueComponent<bool>;

/// <summary>The name under which the event's handler is found.</summary>
[AnimationEvent]
public sealed class EventNameComponent : ValueComponent<string>;

/// <summary>A number whose meaning is up to the widget or handler that reads it.</summary>
[AnimationEvent, Weaver]
[Listened(
    "Weaver", Namespace = "Ecs.Weaver", Listener = "OnFloatChangeEventListener", Text = "FloatChangeEventListener", Subscribers = true)]
public sealed class FloatComponent : ValueComponent<float>;

/// <summary>A whole number whose meaning is up to the widget or handler that reads it.</summary>
[AnimationEvent, Weaver]
[Listened(
    "Weaver", Namespace = "Ecs.Weaver", Listener = "OnIntChangeEventListener", Method = "OnChangeOnInt", System = "OnIntChangeEventWeaverSystem")]
public sealed class IntComponent : ValueComponent<int>;

/// <summary>The text of a label, a text field or an event.</summary>
[AnimationEvent, Weaver]
[Listened(
    "Weaver", Namespace = "Ecs.Weaver", Listener = "OnStringChangeEventListener", Text = "StringChangeEventListener")]
public sealed class StringComponent : ValueComponent<string>;
