/*
 * Gives shop tiles an id type of their own, so the compiler tells them from card ids. It converts
 * to text implicitly, but from text only by a cast.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>Names a tile of the shop.</summary>
[JsonConverter(typeof(StringIdConverter<ShopCardId>))]
public readonly record struct ShopCardId(IdText Text) : IStringId<ShopCardId>
{
    public ShopCardId(string? value) : this(new IdText(value)) { }

    public static ShopCardId None => default;

    public string Value => Text.ToString();

    public static explicit operator ShopCardId(string? value) => new(value);

    public static implicit operator string(ShopCardId id) => id.Value;

    public override string ToString() => Value;
}
