/*
 * Converts one identifier type to and from JSON. As a value it goes through the private wrapper,
 * so the id abc becomes {"_value":"abc"}; as a dictionary key it is the bare text abc. Reading and
 * writing must stay mirror images, or texts already written stop loading.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Save;

/// <summary>In the cloud's text form an identifier is an object with one member, except as a dictionary's key.</summary>
internal sealed class CloudIdConverter<T> : JsonConverter<T> where T : struct, IStringId<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T)JsonSerializer.Deserialize<Wrapper>(ref reader, options).Value;

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Wrapper(value.Value), options);

    /// <summary>
    /// System.Text.Json calls this for dictionary keys, which cannot be objects, so the wrapper is
    /// skipped.
    /// </summary>
    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T)reader.GetString();

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.Value);

    private readonly record struct Wrapper([property: JsonPropertyName("_value")] string Value);
}
