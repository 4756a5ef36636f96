/*
 * Keeps ability identifiers apart from AbilityComponentId at compile time, although both wrap an
 * IdText; two values are equal when their Text is.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Abilities;

/// <summary>Names an ability.</summary>
[JsonConverter(typeof(StringIdConverter<AbilityId>))]
public readonly record struct AbilityId(IdText Text) : IStringId<AbilityId>
{
    public AbilityId(string? value) : this(new IdText(value)) { }

    public string Value => Text.ToString();

    public static explicit operator AbilityId(string? value) => new(value);

    public static implicit operator string(AbilityId id) => id.Value;

    public override string ToString() => Value;
}
