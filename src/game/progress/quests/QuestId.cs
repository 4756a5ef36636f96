/*
 * Wraps an IdText so that a quest's id is a type of its own, compared by value: making one from a
 * string takes a cast, reading it back does not.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Quest;

/// <summary>Names a quest.</summary>
[JsonConverter(typeof(StringIdConverter<QuestId>))]
public readonly record struct QuestId(IdText Text) : IStringId<QuestId>
{
    public QuestId(string? value) : this(new IdText(value)) { }

    public static QuestId None => default;

    public string Value => Text.ToString();

    public static explicit operator QuestId(string? value) => new(value);

    public static implicit operator string(QuestId id) => id.Value;

    public override string ToString() => Value;
}
