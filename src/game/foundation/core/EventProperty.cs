namespace Torvane;

/// <summary>A value that fires whenever it is set, even to what it already was.</summary>
public sealed class EventProperty<T>(T initial = default!) : Signal<T>, IEventProperty<T>
{
    private T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Fire();
        }
    }

    // The value is read anew for each listener, so later ones see what an earlier one set.
    public void Fire() => Notify(this, static (listener, property) => listener(property._value));

    public override void Fire(T value) => Value = value;
}
