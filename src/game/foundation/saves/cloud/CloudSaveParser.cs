/*
 * Converts whole sets of records between objects and the cloud's JSON texts, keyed by the names in
 * SaveKeys. Reading finds each key's type and deserializes its text with the shared options;
 * writing uses the same options.
 */
using System.Text.Json;
using Ecs.Game;
using Ecs.Offers;
using Ecs.Quest;
using Ecs.Trade;

namespace Ecs.Save;

/// <summary>Turns records into the cloud's text form and back.</summary>
public interface ICloudSaveParser
{
    Dictionary<string, object> Parse(Dictionary<string, string> texts);

    Dictionary<string, object> ConvertSave(Dictionary<string, object> records);
}

/// <summary>Reads and writes each record as one JSON text.</summary>
public sealed class CloudSaveParser : ICloudSaveParser
{
    /// <summary>
    /// Starts from the save's own options and adds the wrapped identifier form. Converters listed
    /// here take precedence over a JsonConverter attribute on the identifier type itself.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(SaveJson.Options)
    {
        Converters =
        {
            new CloudIdConverter<CardId>(), new CloudIdConverter<ItemId>(),
            new CloudIdConverter<OfferId>(), new CloudIdConverter<QuestId>(),
        },
    };

    public Dictionary<string, object> Parse(Dictionary<string, string> texts) =>
        texts.ToDictionary(text => text.Key, text => GetType(text.Key, text.Value));

    /// <summary>
    /// The result holds a string under Cards and GlobalPlayer, and the record object itself under
    /// other keys.
    /// </summary>
    public Dictionary<string, object> ConvertSave(Dictionary<string, object> records) => records.ToDictionary(
        record => record.Key,
        record => record.Key is SaveKeys.Cards or SaveKeys.GlobalPlayer ? JsonSerializer.Serialize(record.Value, Options) : record.Value);

    private static object GetType(string key, string text)
    {
        // One unknown key, or a text that is just null, fails the whole Parse.
        if (!SaveKeys.RecordTypes.TryGetValue(key, out var type))
            throw new KeyNotFoundException($"Не найден ключ: {key}");
        return JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"The record \"{key}\" is null.");
    }
}
