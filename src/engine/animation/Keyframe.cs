/*
 * Gives a track's value at any time, and reads and writes its keys as short JSON arrays.
 * LayerPlayer calls Sample for each track as it blends.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Threescore.Engine;

/// <summary>A value at a time, with the ease that leads to it. Written as [time, value] or [time, value, ease].</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Keyframe(float Time, float Value, EEase Ease)
{
    /// <param name="isStepped">Holds each value until the next key.</param>
    public static float Sample(Keyframe[] keys, float time, bool isStepped)
    {
        var next = 0;
        // Finds the first key later than the time, which needs the rising order that
        // AnimatorController.Load checks.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        // Before the first key its value holds, and from the last key on the last one does.
        if (next == 0 || next == keys.Length || isStepped)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // The ease is that of the key ahead. Between keys at 0 and 2, time 0.5 gives it 0.25.
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private sealed class Converter : JsonConverter<Keyframe>
    {
        public override Keyframe Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<JsonElement[]>(ref reader, options) switch
            {
                [var time, var value] => new(time.GetSingle(), value.GetSingle(), EEase.InOutSine),
                [var time, var value, var ease] => new(time.GetSingle(), value.GetSingle(), ease.Deserialize<EEase>(options)),
                _ => throw new JsonException("A key is [time, value] or [time, value, ease]."),
            };

        public override void Write(Utf8JsonWriter writer, Keyframe value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<object[]>(writer, [value.Time, value.Value, value.Ease], options);
    }
}
