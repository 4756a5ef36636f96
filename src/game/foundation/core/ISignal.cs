namespace Torvane;

/// <summary>An event without a value.</summary>
public interface ISignal : IDisposable
{
    void Fire();
    void AddListener(Action listener);
    void RemoveListener(Action listener);
    void AddOnceListener(Action listener);
    void RemoveOnceListener(Action listener);
    void ClearListeners();
}

/// <summary>An event that carries a value.</summary>
public interface ISignal<T> : IDisposable
{
    void Fire(T value);
    void AddListener(Action<T> listener);
    void RemoveListener(Action<T> listener);
    void AddOnceListener(Action<T> listener);
    void RemoveOnceListener(Action<T> listener);
    void ClearListeners();
}

/// <summary>A value that tells its listeners whenever it is set.</summary>
public interface IEventProperty<T> : ISignal<T>
{
    T Value { get; set; }

    void Fire();
}
