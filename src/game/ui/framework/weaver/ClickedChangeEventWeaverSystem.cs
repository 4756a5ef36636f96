namespace Ecs.Weaver;

/// <summary>Runs the callbacks of the first button tapped in a frame.</summary>
public sealed class ClickedChangeEventWeaverSystem(WeaverContext weaver, FrameClock clock)
    : AValueWeaverSystem(weaver, WeaverMatcher.Clicked.Added(), WeaverMatcher.ClickedChangeEventListener)
{
    // A copy is walked, because a callback may change its own button's list.
    private readonly List<Action<WeaverEntity>> _callbacks = [];
    private long _answeredFrame = -1;

    protected override void Deliver(WeaverEntity element)
    {
        // A slow frame can gather taps on several buttons, and the later ones were aimed at a screen that the first has changed.
        element.IsClicked = false;
        if (_answeredFrame == clock.FrameCount)
            return;

        _answeredFrame = clock.FrameCount;
        _callbacks.Clear();
        _callbacks.AddRange(element.ClickedChangeEventListener.Values);
        CallAll(_callbacks, element);
    }
}
