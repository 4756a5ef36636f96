/*
 * Wraps an offer's text id in a value type that compares by its text and passes through JSON by
 * way of StringIdConverter.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Offers;

/// <summary>Names a timed offer.</summary>
[JsonConverter(typeof(StringIdConverter<OfferId>))]
public readonly record struct OfferId(IdText Text) : IStringId<OfferId>
{
    public OfferId(string? value) : this(new IdText(value)) { }

    public static OfferId None => default;

    public string Value => Text.ToString();

    /// <summary>
    /// Making an id from a string takes a cast, while an id passes as a string by itself, as in the
    /// button lookups by target name.
    /// </summary>
    public static explicit operator OfferId(string? value) => new(value);

    public static implicit operator string(OfferId id) => id.Value;

    public override string ToString() => Value;
}
