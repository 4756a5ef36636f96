using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvane.Extensions;

/// <summary>An identifier that wraps one text. Its default value is the empty text.</summary>
public interface IStringId<TSelf> where TSelf : struct, IStringId<TSelf>
{
    string Value { get; }

    static abstract explicit operator TSelf(string? value);
}

/// <summary>The text inside an identifier: compared exactly, and never null.</summary>
public readonly struct IdText(string? text) : IEquatable<IdText>
{
    public bool Equals(IdText other) => ToString() == other.ToString();

    public override bool Equals(object? obj) => obj is IdText other && Equals(other);

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => text ?? "";
}

/// <summary>Reads and writes an identifier as its plain text, as a value or as a dictionary's key.</summary>
public sealed class StringIdConverter<T> : JsonConverter<T> where T : struct, IStringId<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => (T)SaveJson.ReadText(ref reader);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(SaveJson.Whole(value.Value));

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T)SaveJson.ReadText(ref reader);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(SaveJson.Whole(value.Value));
}
