namespace Threescore.Engine;

/// <summary>Plays one clip, looped or not, and any number of one-shots over it, all at one volume.</summary>
public sealed class AudioSource : Behaviour
{
    private readonly Mixer _mixer = Runtime.Current.Mixer;
    private readonly MixerChannel _channel = new();

    /// <summary>From 0 to 1; a change also reaches what is already playing.</summary>
    public float Volume
    {
        get => _channel.Volume;
        set => _channel.Volume = Math.Clamp(value, 0, 1);
    }

    public bool Loop { get; set; }

    public AudioClip? Clip { get; set; }

    /// <summary>Stops whatever the source is playing and starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _mixer.Stop(_channel);
        if (Clip != null)
            _mixer.Play(_channel, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => _mixer.Play(_channel, clip, loop: false);

    protected override void OnDisable() => _mixer.Stop(_channel);
}
