using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Engine;

/// <summary>Reads the content's JSON: forgiving about comments and commas, strict about names.</summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullItems } },
    };

    /// <exception cref="ContentException">The file is missing or is not a <typeparamref name="T"/>.</exception>
    public static T ReadJson<T>(this IContent content, string path)
    {
        try
        {
            using var stream = new MemoryStream(content.Read(path));
            return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new ContentException(path, "", "the file holds nothing");
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new ContentException(path, $"line {exception.LineNumber + 1} ({exception.Path})", problem);
        }
    }

    // The serializer's own check of nullability stops short of the items of a list.
    private static void RefuseNullItems(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Enumerable)
            return;

        type.OnDeserialized = list =>
        {
            if (((IEnumerable)list).Cast<object?>().Contains(null))
                throw new JsonException("An entry of the list is null.");
        };
    }
}
