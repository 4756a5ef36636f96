using Torvane.Extensions;

namespace Ecs.Sound;

/// <summary>A sound and its clip.</summary>
public sealed record SoundEntry(SoundId Id, AudioClip Clip);

/// <summary>The game's sounds.</summary>
public sealed record SoundDatabaseAsset(List<SoundEntry> All)
{
    /// <summary>Lists every score of the content under its file's name.</summary>
    public static SoundDatabaseAsset Of(IContent content) => new(
    [
        .. content.List("sound")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Select(name => new SoundEntry((SoundId)name, AudioClip.Load(content, name))),
    ]);
}

/// <summary>Sounds by id.</summary>
public interface ISoundDatabase : IDatabase<SoundId, SoundEntry>;

/// <summary>The sounds of the sound asset.</summary>
public sealed class SoundDatabase(SoundDatabaseAsset asset) : ADatabase<SoundId, SoundEntry>(asset.All, entry => entry.Id), ISoundDatabase;
