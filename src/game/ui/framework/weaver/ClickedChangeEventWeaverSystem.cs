namespace Ecs.Weaver;

/// <summary>Runs a tapped button's callbacks.</summary>
public sealed class ClickedChangeEventWeaverSystem(WeaverContext weaver)
    : AValueWeaverSystem(weaver, WeaverMatcher.Clicked.Added(), WeaverMatcher.ClickedChangeEventListener)
{
    // A copy is walked, because a callback may change its own button's list.
    private readonly List<Action<WeaverEntity>> _callbacks = [];

    protected override void Deliver(WeaverEntity element)
    {
        _callbacks.Clear();
        _callbacks.AddRange(element.ClickedChangeEventListener.Values);
        element.IsClicked = false;
        CallAll(_callbacks, element);
    }
}
