namespace Ecs.Weaver;

/// <summary>Tells the game of an element's new switch value.</summary>
public sealed class OnBoolSubscribersWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Bool.AddedOrRemoved(), WeaverMatcher.OnBoolSubscribers)
{
    protected override void Deliver(WeaverEntity element) => CallAll(element.OnBoolSubscribers.List, element);
}

/// <summary>Tells the game of an element's new number.</summary>
public sealed class OnFloatSubscribersWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Float.Added(), WeaverMatcher.OnFloatSubscribers)
{
    protected override void Deliver(WeaverEntity element) => CallAll(element.OnFloatSubscribers.List, element);
}

/// <summary>Tells the game of an element's new point.</summary>
public sealed class OnVector2SubscribersWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Vector2.Added(), WeaverMatcher.OnVector2Subscribers)
{
    protected override void Deliver(WeaverEntity element) => CallAll(element.OnVector2Subscribers.List, element);
}
