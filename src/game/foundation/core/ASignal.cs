/*
 * Keeps listeners in two lists that derived signals fire through Notify, which takes the state as
 * an argument so that callers can pass static lambdas.
 */
namespace Torvane;

/// <summary>The two listener lists of a signal. A listener added during a firing is called by that firing.</summary>
public abstract class ASignal<TListener> : IDisposable where TListener : Delegate
{
    public List<TListener> Listeners { get; } = [];
    public List<TListener> OnceListeners { get; } = [];

    /// <summary>
    /// A listener added twice is called twice, and RemoveListener takes away one entry at a time.
    /// </summary>
    public virtual void AddListener(TListener listener) => Listeners.Add(listener);

    public virtual void RemoveListener(TListener listener) => Listeners.Remove(listener);

    public virtual void AddOnceListener(TListener listener) => OnceListeners.Add(listener);

    public virtual void RemoveOnceListener(TListener listener) => OnceListeners.Remove(listener);

    public void ClearListeners()
    {
        Listeners.Clear();
        OnceListeners.Clear();
    }

    public void Dispose() => ClearListeners();

    protected void Notify<TState>(TState state, Action<TListener, TState> call)
    {
        for (var i = 0; i < Listeners.Count; i++)
            call(Listeners[i], state);
        for (var i = 0; i < OnceListeners.Count; i++)
            call(OnceListeners[i], state);
        // Cleared only after the loop, so a once-listener added by another during the firing is
        // called and then forgotten as well.
        OnceListeners.Clear();
    }
}
