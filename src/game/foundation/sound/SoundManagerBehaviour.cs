/*
 * Plays clips through sources made from one template, one for effects and one for looped music.
 * Initialize starts loading the template and must come first; each play call awaits that load, so
 * a sound asked for early plays once the template arrives.
 */
namespace Ecs.Sound;

/// <summary>Plays clips on sources made from a template.</summary>
public interface ISoundManager
{
    void Initialize(AssetReference reference);

    void Play(AudioClip clip);

    void PlayLooped(AudioClip clip);
}

/// <summary>Owns the effects source and the music source. Both are silent until the settings give them a volume.</summary>
public sealed class SoundManagerBehaviour : Behaviour, ISoundManager
{
    private Task<ITemplate>? _prefab;
    /// <summary>
    /// Volumes are kept here as well as on the sources, because they can be set before a source
    /// exists.
    /// </summary>
    private float _commonVolume;
    private float _musicVolume;

    public AudioSource? Source { get; private set; }
    public AudioSource? Music { get; private set; }

    /// <summary>
    /// Read inside the async methods, so without Initialize the exception lands in the task given
    /// to Forget, not at the caller of Play.
    /// </summary>
    private Task<ITemplate> Prefab => _prefab ?? throw new InvalidOperationException("The sound manager is not initialised.");

    public void Initialize(AssetReference reference)
    {
        _prefab = Object.Scene.Runtime.Assets.LoadAsync<ITemplate>(reference);
        Object.Add<AudioListener>();
    }

    public void Play(AudioClip clip) => PlayAsync(clip).Forget();

    public void PlayLooped(AudioClip clip) => PlayLoopedAsync(clip).Forget();

    public void SetCommonVolume(float volume)
    {
        _commonVolume = volume;
        Source?.Volume = volume;
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        Music?.Volume = volume;
    }

    private async Task PlayAsync(AudioClip clip)
    {
        var template = await Prefab;
        // Made at the first effect and reused by later ones.
        Source ??= CreateSource(template);
        Source.Volume = _commonVolume;
        Source.PlayOneShot(clip);
    }

    private async Task PlayLoopedAsync(AudioClip clip)
    {
        Music = CreateSource(await Prefab);
        // Loop, clip and volume are set before Play, so the music starts at the chosen volume.
        Music.Loop = true;
        Music.Clip = clip;
        Music.Volume = _musicVolume;
        Music.Play();
    }

    private AudioSource CreateSource(ITemplate template) => template.Instantiate(Transform).Get<AudioSource>();
}
