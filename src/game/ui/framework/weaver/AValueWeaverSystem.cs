namespace Ecs.Weaver;

/// <summary>Hands each element whose value changed to whoever it has registered for that value.</summary>
/// <param name="receiver">The components an element must have to be handed on.</param>
public abstract class AValueWeaverSystem(WeaverContext weaver, Trigger<WeaverEntity> trigger, Matcher<WeaverEntity> receiver)
    : ReactiveSystem<WeaverEntity>(weaver, trigger)
{
    protected sealed override bool Filter(WeaverEntity element) => receiver.Matches(element);

    protected sealed override void Execute(List<WeaverEntity> entities)
    {
        foreach (var element in entities)
            Deliver(element);
    }

    protected abstract void Deliver(WeaverEntity element);

    protected static void CallAll(List<Action<WeaverEntity>> callbacks, WeaverEntity element)
    {
        foreach (var callback in callbacks)
            callback(element);
    }
}
