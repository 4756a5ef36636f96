/*
 * Indexes the clips by id at construction, then gives the sound manager its source template and
 * starts the looping theme. Later calls to Play look up a clip and pass it on.
 */
using Databases;

namespace Ecs.Sound;

/// <summary>Plays sounds by id, and starts the theme with the application.</summary>
public sealed class SoundController(ISoundDatabase database, ISoundManager manager, IPrefabsDatabase prefabsDatabase)
    : ISoundController, IInitializeHook
{
    private readonly Dictionary<SoundId, AudioClip> _clips = database.Values.ToDictionary(entry => entry.Id, entry => entry.Clip);

    public void Initialize()
    {
        D.Error("[SoundController]", "Initialize");
        manager.Initialize(prefabsDatabase.Get("AudioSource"));
        // A missing theme clip throws here, whereas Play logs an unknown id and goes on.
        manager.PlayLooped(_clips[SoundId.Theme]);
    }

    public void Play(SoundId id)
    {
        if (_clips.TryGetValue(id, out var clip))
            manager.Play(clip);
        else
            Log.Fault($"There is no sound \"{id}\".");
    }
}
