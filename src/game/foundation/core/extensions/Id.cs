namespace Torvane.Extensions;

/// <summary>An entity's identifier. The default value is an ordinary identifier, not <see cref="None"/>.</summary>
public readonly record struct Id
{
    private readonly int _value;

    private Id(int value) => _value = value;

    public static Id None => new(-1);

    public static explicit operator Id(int value) => new(value);

    public static implicit operator int(Id id) => id._value;

    public override int GetHashCode() => _value;

    public override string ToString() => _value.ToString();
}

/// <summary>Hands out identifiers that stay unique for the whole run, across reloads of the game scene.</summary>
public static class IdGenerator
{
    private static int _index = 1000;

    // Runs in one process may hand them out at once.
    public static Id Next() => (Id)(Interlocked.Increment(ref _index) - 1);
}
