namespace Threescore.Entities;

/// <summary>A component of one field, which it converts to.</summary>
public abstract class ValueComponent<T> : IComponent
{
    public T Value = default!;

    public static implicit operator T(ValueComponent<T> component) => component.Value;

    public override string ToString() => FormattableString.Invariant($"{ContextInfo.NameOf(GetType())}[{Value}]");
}
