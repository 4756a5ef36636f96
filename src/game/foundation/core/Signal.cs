namespace Torvane;

/// <summary>Calls its listeners, then its once-listeners, and forgets the latter.</summary>
public class Signal : ASignal<Action>, ISignal
{
    public void Fire() => Notify(this, static (listener, _) => listener());
}

/// <summary>A <see cref="Signal"/> that hands a value to its listeners.</summary>
public class Signal<T> : ASignal<Action<T>>, ISignal<T>
{
    public virtual void Fire(T value) => Notify(value, static (listener, fired) => listener(fired));
}
