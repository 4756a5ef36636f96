/*
 * Wraps an icon's name as a value that compares by exact text, converts explicitly from a string
 * and implicitly back to one.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Icons;

/// <summary>Names an icon.</summary>
[JsonConverter(typeof(StringIdConverter<IconId>))]
public readonly record struct IconId(IdText Text) : IStringId<IconId>
{
    public IconId(string? value) : this(new IdText(value)) { }

    /// <summary>
    /// Equals an id made from null, which IdText compares as empty text.
    /// </summary>
    public static IconId None => default;

    public string Value => Text.ToString();

    public static explicit operator IconId(string? value) => new(value);

    public static implicit operator string(IconId id) => id.Value;

    public override string ToString() => Value;
}
