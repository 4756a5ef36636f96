/*
 * Wraps an asset's key so that code can pass a plain string and JSON can hold one, while
 * AssetLoader looks assets up by its text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Threescore.Engine;

/// <summary>The key of a template or scene, as data names it.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct AssetReference(string Key)
{
    public static implicit operator AssetReference(string key) => new(key);

    /// <summary>
    /// A default reference has a null Key, which a dictionary lookup would refuse.
    /// </summary>
    public override string ToString() => Key ?? "";

    private sealed class Converter : JsonConverter<AssetReference>
    {
        public override AssetReference Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, AssetReference value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Key);
    }
}
