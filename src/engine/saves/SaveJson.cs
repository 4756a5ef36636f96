using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Engine;

/// <summary>
/// The JSON of saved records. What it reads holds no null and no number that is not finite, and a member marked
/// required must be there with a value.
/// </summary>
public static class SaveJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseOrKeepDefaultsForNull } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false), new TextConverter(), new SingleConverter(), new DoubleConverter(),
        },
    };

    /// <summary>Has another thread work out how the records are written, which would otherwise stall the first save.</summary>
    public static Task WarmUp(IEnumerable<Type> records) => Task.Run(() =>
    {
        foreach (var type in records)
            JsonSerializer.Serialize(Activator.CreateInstance(type), type, Options);
    });

    private static void RefuseOrKeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property is { Set: { } set, PropertyType.IsValueType: false })
            {
                var (name, isRequired) = (property.Name, property.IsRequired);
                property.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                    else if (isRequired)
                        throw new JsonException($"{name} is null.");
                };
            }
        }
    }

    private static T Checked<T>(T number) where T : INumber<T> =>
        T.IsFinite(number) ? number : throw new JsonException("A number is not finite.");

    /// <summary>One number gone wrong must not stop the rest from being saved.</summary>
    private static T Finite<T>(T number) where T : INumber<T>, IMinMaxValue<T> =>
        T.IsNaN(number) ? T.Zero : T.Clamp(number, T.MinValue, T.MaxValue);

    private sealed class SingleConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Checked(reader.GetSingle());

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Finite(value));
    }

    private sealed class DoubleConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Checked(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Finite(value));
    }

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
