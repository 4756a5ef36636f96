/*
 * Wraps a product's text in a type of its own, so an ItemId cannot be passed in its place. Strings
 * need an explicit conversion to become ids, but ids turn into strings implicitly.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Trade;

/// <summary>Names a product of the catalogue.</summary>
[JsonConverter(typeof(StringIdConverter<ProductId>))]
public readonly record struct ProductId(IdText Text) : IStringId<ProductId>
{
    public ProductId(string? value) : this(new IdText(value)) { }

    public static ProductId None => default;

    public string Value => Text.ToString();

    public static explicit operator ProductId(string? value) => new(value);

    public static implicit operator string(ProductId id) => id.Value;

    public override string ToString() => Value;
}
