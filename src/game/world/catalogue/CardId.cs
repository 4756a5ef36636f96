/*
 * Gives card ids a type of their own around an IdText, compared by value. Text must be cast to
 * become an id, while an id turns into text by itself.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Game;

/// <summary>Names a card.</summary>
[JsonConverter(typeof(StringIdConverter<CardId>))]
public readonly record struct CardId(IdText Text) : IStringId<CardId>
{
    public CardId(string? value) : this(new IdText(value)) { }

    public static CardId None => default;
    public static CardId WorkChimney => new("Work.Chimney");

    public string Value => Text.ToString();

    public static explicit operator CardId(string? value) => new(value);

    public static implicit operator string(CardId id) => id.Value;

    public override string ToString() => Value;
}
