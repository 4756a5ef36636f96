namespace Threescore.Engine;

/// <summary>Carries messages by their type between classes that do not know each other.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> _subscribers = [];

    public void Subscribe<T>(Action<T> callback) => _subscribers[typeof(T)] = Subscribers<T>() + callback;

    public void Unsubscribe<T>(Action<T> callback) => _subscribers[typeof(T)] = Subscribers<T>() - callback;

    public void Fire<T>(T signal) => Subscribers<T>()?.Invoke(signal);

    private Action<T>? Subscribers<T>() => (Action<T>?)_subscribers.GetValueOrDefault(typeof(T));
}
