/*
 * Wraps a sound's name in its own type. Turning a string into an id takes an explicit cast, while
 * an id becomes a string by itself.
 */
using System.Text.Json.Serialization;
using Torvane.Extensions;

namespace Ecs.Sound;

/// <summary>Names a sound.</summary>
[JsonConverter(typeof(StringIdConverter<SoundId>))]
public readonly record struct SoundId(IdText Text) : IStringId<SoundId>
{
    public SoundId(string? value) : this(new IdText(value)) { }

    /// <summary>
    /// This is the default value, so a SoundId that was never set equals None.
    /// </summary>
    public static SoundId None => default;
    /// <summary>
    /// The property's name is the id's text: Theme gives "Theme", which SoundDatabaseAsset lists
    /// only if a sound file has that name. Renaming a property therefore changes which clip it
    /// finds.
    /// </summary>
    public static SoundId Theme => new(nameof(Theme));
    public static SoundId OpenMenu => new(nameof(OpenMenu));
    public static SoundId Accept => new(nameof(Accept));
    public static SoundId CloseMenu => new(nameof(CloseMenu));
    public static SoundId Coins => new(nameof(Coins));
    public static SoundId DiceWin => new(nameof(DiceWin));
    public static SoundId DiceLose => new(nameof(DiceLose));
    public static SoundId Click => new(nameof(Click));
    public static SoundId Whoosh => new(nameof(Whoosh));
    public static SoundId Window => new(nameof(Window));
    public static SoundId Work => new(nameof(Work));

    public string Value => Text.ToString();

    public static explicit operator SoundId(string? value) => new(value);

    public static implicit operator string(SoundId id) => id.Value;

    public override string ToString() => Value;
}
