using System.Buffers;
using System.Collections.Frozen;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Engine;

/// <summary>
/// The JSON of saved records. What it reads holds no null and no number that is not finite, and a member marked
/// required must be there with a value. A value that a later version could write and this one does not know costs only
/// itself: the entry of a list or dictionary that holds it is dropped, and the rest of the record is read. A text that
/// does not decode is read with replacement characters.
/// </summary>
public static class SaveJson
{
    [ThreadStatic] private static List<string>? t_dropped;

    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseOrKeepDefaultsForNull } },
        Converters =
        {
            new EnumNames(), new TextConverter(), new SingleConverter(), new DoubleConverter(), new Collections(),
        },
    };

    /// <summary>Has another thread work out how the records are written, which would otherwise stall the first save.</summary>
    public static Task WarmUp(IEnumerable<Type> records) => Task.Run(() =>
    {
        foreach (var type in records)
            JsonSerializer.Serialize(Activator.CreateInstance(type), type, Options);
    });

    /// <summary>
    /// The JSON of a file, in which every string and every member's name that does not decode is read with replacement
    /// characters, so that what it names is only unknown.
    /// </summary>
    /// <param name="dropped">Takes a line for each text that was mended.</param>
    public static JsonDocument Parse(byte[] bytes, List<string> dropped) =>
        JsonDocument.Parse(Noting(dropped, () => Mended(bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes)));

    /// <summary>A record read from its JSON.</summary>
    /// <param name="dropped">Takes a line for each value that was dropped or mended on the way.</param>
    public static object? Read(JsonElement json, Type type, List<string> dropped) => Noting(dropped, () =>
    {
        NoteUnknownMembers(json, type);
        return json.Deserialize(type, Options);
    });

    /// <summary>The text of a string or a property name, with replacement characters for what does not decode.</summary>
    public static string ReadText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString() ?? "";
        }
        catch (InvalidOperationException)
        {
            var text = Decode(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
            Note($"The text \"{text}\" does not decode whole; it is read with replacement characters");
            return text;
        }
    }

    /// <summary>The text with a replacement character for each half of a surrogate pair that stands alone.</summary>
    public static string Whole(string text)
    {
        if (text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0)
            return text;

        var mended = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            mended.Append(rune.ToString());
        return mended.ToString();
    }

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static void Note(string line) => t_dropped?.Add(line);

    private static T Noting<T>(List<string> dropped, Func<T> read)
    {
        var outer = t_dropped;
        t_dropped = dropped;
        try
        {
            return read();
        }
        finally
        {
            t_dropped = outer;
        }
    }

    /// <summary>The JSON written again token by token, its texts as they read.</summary>
    private static byte[] Mended(ReadOnlySpan<byte> json)
    {
        var mended = new ArrayBufferWriter<byte>(json.Length + 1);
        using (var writer = new Utf8JsonWriter(mended, new JsonWriterOptions { Encoder = Options.Encoder, SkipValidation = true }))
        {
            var reader = new Utf8JsonReader(json);
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        writer.WriteStartObject();
                        break;
                    case JsonTokenType.EndObject:
                        writer.WriteEndObject();
                        break;
                    case JsonTokenType.StartArray:
                        writer.WriteStartArray();
                        break;
                    case JsonTokenType.EndArray:
                        writer.WriteEndArray();
                        break;
                    case JsonTokenType.PropertyName:
                        writer.WritePropertyName(ReadText(ref reader));
                        break;
                    case JsonTokenType.String:
                        writer.WriteStringValue(ReadText(ref reader));
                        break;
                    default:
                        writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true);
                        break;
                }
            }
        }

        return mended.WrittenSpan.ToArray();
    }

    /// <summary>Tells of the members that the JSON has and its type, or a type inside it, does not; the reader passes over them.</summary>
    private static void NoteUnknownMembers(JsonElement json, Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var definition &&
            (definition == typeof(List<>) || definition == typeof(Dictionary<,>)))
        {
            var entries = json.ValueKind switch
            {
                JsonValueKind.Array => json.EnumerateArray().ToList(),
                JsonValueKind.Object => json.EnumerateObject().Select(property => property.Value).ToList(),
                _ => [],
            };
            foreach (var entry in entries)
                NoteUnknownMembers(entry, type.GetGenericArguments()[^1]);
            return;
        }

        if (json.ValueKind != JsonValueKind.Object || Options.GetTypeInfo(type) is not { Kind: JsonTypeInfoKind.Object } info)
            return;

        foreach (var property in json.EnumerateObject())
        {
            if (info.Properties.FirstOrDefault(member => member.Name == property.Name) is { } member)
                NoteUnknownMembers(property.Value, member.PropertyType);
            else
                Note($"{type.Name} has no member \"{property.Name}\" in this version; it is passed over");
        }
    }

    /// <summary>Undoes the escapes of a JSON string by hand, for one that the reader will not decode.</summary>
    private static string Decode(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder(raw.Length);
        var run = 0;
        for (var index = 0; index < raw.Length; index++)
        {
            if (raw[index] != '\\')
                continue;

            text.Append(Encoding.UTF8.GetString(raw[run..index]));
            var escape = index + 1 < raw.Length ? raw[index + 1] : (byte)'\\';
            if (escape == 'u' && index + 6 <= raw.Length &&
                ushort.TryParse(raw.Slice(index + 2, 4), System.Globalization.NumberStyles.HexNumber, null, out var unit))
            {
                text.Append((char)unit);
                index += 5;
            }
            else
            {
                text.Append(escape switch { (byte)'b' => '\b', (byte)'f' => '\f', (byte)'n' => '\n', (byte)'r' => '\r', (byte)'t' => '\t', _ => (char)escape });
                index++;
            }

            run = index + 1;
        }

        text.Append(Encoding.UTF8.GetString(raw[Math.Min(run, raw.Length)..]));
        return Whole(text.ToString());
    }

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

    /// <summary>The value unknown to this version that an exception, or one inside it, is about.</summary>
    private static UnknownValueException? UnknownIn(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is UnknownValueException unknown)
                return unknown;
        }

        return null;
    }

    /// <summary>One entry of a list or dictionary, or none when it holds a value that this version does not know.</summary>
    private static bool TryReadEntry<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, string entry, out T value)
    {
        using var json = JsonDocument.ParseValue(ref reader);
        try
        {
            value = json.RootElement.Deserialize<T>(options)!;
            return true;
        }
        catch (JsonException error) when (UnknownIn(error) is { } unknown)
        {
            Note($"{unknown.Message}; {entry} is dropped");
            value = default!;
            return false;
        }
    }

    /// <summary>A value that a later version could write and this one does not know.</summary>
    public sealed class UnknownValueException(string message) : JsonException(message);

    /// <summary>Enum values by their names, in values and in dictionary keys alike.</summary>
    private sealed class EnumNames : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumName<>).MakeGenericType(type))!;
    }

    private sealed class EnumName<T> : JsonConverter<T> where T : struct, Enum
    {
        private static readonly FrozenDictionary<string, T> Values =
            Enum.GetValues<T>().ToFrozenDictionary(value => value.ToString(), StringComparer.OrdinalIgnoreCase);

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String ? Parse(ref reader)
            : throw new UnknownValueException($"{reader.TokenType} is no {typeof(T).Name} by name");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Parse(ref reader);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString());

        private static T Parse(ref Utf8JsonReader reader)
        {
            var name = ReadText(ref reader);
            return Values.TryGetValue(name, out var value)
                ? value
                : throw new UnknownValueException($"\"{name}\" is no {typeof(T).Name} that this version knows");
        }
    }

    /// <summary>Enum values by their numbers.</summary>
    public sealed class EnumNumber<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var number = reader.GetInt64();
            var value = (T)Enum.ToObject(typeof(T), number);
            return Enum.IsDefined(value) ? value : throw new UnknownValueException($"{number} is no {typeof(T).Name} that this version knows");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
    }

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

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? "" : ReadText(ref reader);

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Whole(value ?? ""));

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadText(ref reader);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(Whole(value));
    }

    /// <summary>Lists and dictionaries, which drop an entry that holds a value unknown to this version and keep the rest.</summary>
    private sealed class Collections : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() is var definition &&
            (definition == typeof(List<>) || definition == typeof(Dictionary<,>));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => (JsonConverter)Activator.CreateInstance(
            (type.GetGenericTypeDefinition() == typeof(List<>) ? typeof(ListOf<>) : typeof(DictionaryOf<,>))
            .MakeGenericType(type.GetGenericArguments()))!;
    }

    private sealed class ListOf<T> : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list is expected, not {reader.TokenType}.");

            List<T> list = [];
            for (var index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
            {
                if (TryReadEntry<T>(ref reader, options, $"entry {index} of its list", out var value))
                    list.Add(value);
            }

            return list;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var entry in value)
                JsonSerializer.Serialize(writer, entry, options);
            writer.WriteEndArray();
        }
    }

    private sealed class DictionaryOf<TKey, TValue> : JsonConverter<Dictionary<TKey, TValue>> where TKey : notnull
    {
        public override Dictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"A dictionary is expected, not {reader.TokenType}.");

            var keys = (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
            Dictionary<TKey, TValue> entries = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                TKey key;
                try
                {
                    key = keys.ReadAsPropertyName(ref reader, typeof(TKey), options);
                }
                catch (JsonException error) when (UnknownIn(error) is { } unknown)
                {
                    Note($"{unknown.Message}; its entry is dropped");
                    reader.Read();
                    reader.Skip();
                    continue;
                }

                reader.Read();
                if (TryReadEntry<TValue>(ref reader, options, $"the entry \"{key}\"", out var value))
                    entries[key] = value;
            }

            return entries;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> value, JsonSerializerOptions options)
        {
            var keys = (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
            writer.WriteStartObject();
            foreach (var (key, entry) in value)
            {
                keys.WriteAsPropertyName(writer, key, options);
                JsonSerializer.Serialize(writer, entry, options);
            }

            writer.WriteEndObject();
        }
    }
}
