namespace Torvane;

/// <summary>
/// A <see cref="Signal{T}"/> for a value that is fired every frame but seldom changes. It passes on only a value that differs
/// from the last one it passed on, or any value once a listener has joined since then.
/// </summary>
public sealed class ChangeSignal<T> : Signal<T> where T : IEquatable<T>
{
    private T _last = default!;
    private bool _isDue = true;

    public override void AddListener(Action<T> listener)
    {
        base.AddListener(listener);
        _isDue = true;
    }

    public override void AddOnceListener(Action<T> listener)
    {
        base.AddOnceListener(listener);
        _isDue = true;
    }

    public override void Fire(T value)
    {
        if (!_isDue && _last.Equals(value))
            return;

        (_last, _isDue) = (value, false);
        base.Fire(value);
    }
}
