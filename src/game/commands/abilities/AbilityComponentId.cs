/*
 * Wraps an IdText as a type of its own, which record equality compares by Text and
 * StringIdConverter handles in JSON.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Abilities;

/// <summary>Names a part of an ability.</summary>
[JsonConverter(typeof(StringIdConverter<AbilityComponentId>))]
public readonly record struct AbilityComponentId(IdText Text) : IStringId<AbilityComponentId>
{
    public AbilityComponentId(string? value) : this(new IdText(value)) { }

    public string Value => Text.ToString();

    /// <summary>
    /// A string needs a cast to become an identifier, while the way back to string is implicit.
    /// </summary>
    public static explicit operator AbilityComponentId(string? value) => new(value);

    public static implicit operator string(AbilityComponentId id) => id.Value;

    public override string ToString() => Value;
}
