/*
 * Wraps an item's text in a type of its own: making an id from a string must be spelled out, while
 * an id passes as a string unaided. JSON goes through StringIdConverter.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Trade;

/// <summary>Names an inventory item.</summary>
[JsonConverter(typeof(StringIdConverter<ItemId>))]
public readonly record struct ItemId(IdText Text) : IStringId<ItemId>
{
    public ItemId(string? value) : this(new IdText(value)) { }

    public static ItemId None => default;

    public string Value => Text.ToString();

    public static explicit operator ItemId(string? value) => new(value);

    public static implicit operator string(ItemId id) => id.Value;

    public override string ToString() => Value;
}
