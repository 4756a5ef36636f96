using System.Text.Json;
using System.Text.Json.Serialization;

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
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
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
}
