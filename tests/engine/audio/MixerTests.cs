namespace Threescore.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly Runtime _runtime;

    private readonly AudioListener _listener;
    private readonly AudioSource _source;

    public MixerTests()
    {
        _runtime = new Runtime(new RuntimeOptions { Content = new MemoryContent(), Files = new MemoryFileSystem(), Time = _clock });
        _runtime.Mixer.HasDevice = true;
        _listener = new SceneObject("Ears").Add<AudioListener>();
        _source = new SceneObject("Source").Add<AudioSource>();
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void One_shots_overlap_at_the_volume_of_their_source_and_end()
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(Clip(0.5f, 0.25f, 0.125f));
        Assert.Equal([0.25f], Read(1));

        _source.PlayOneShot(Clip(0.5f));
        Assert.Equal([0.375f, 0.0625f, 0, 0], Read(4));
    }

    [Fact]
    public void A_loop_goes_round_without_a_gap_until_its_source_is_destroyed()
    {
        PlayLoop(0.1f, 0.2f, 0.3f);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f], Read(6));
        Assert.Equal([0.1f, 0.2f], Read(2));

        _source.Object.Destroy();
        Assert.Equal([0f, 0f], Read(2));
    }

    [Fact]
    public void Muting_fades_what_is_playing_within_a_hundredth_of_a_second()
    {
        PlayLoop(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f);
        Read(1);

        _source.Volume = 0;
        var fade = Read(AudioClip.SampleRate / 100);
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Piled_up_sounds_are_held_6_dB_under_full_scale_and_the_level_comes_back_after()
    {
        for (var i = 0; i < 5; i++)
            _source.PlayOneShot(Clip([.. Enumerable.Repeat(0.9f, 10), .. Enumerable.Repeat(0f, AudioClip.SampleRate)]));
        var piled = Read(10);
        Assert.All(piled, sample => Assert.InRange(sample, 0.49f, 0.5f));

        Read(AudioClip.SampleRate / 5);
        _source.PlayOneShot(Clip(0.25f));
        Assert.Equal([0.25f], Read(1));
    }

    [Fact]
    public void A_sound_that_cannot_start_on_time_is_dropped_and_the_same_sound_twice_at_once_is_heard_once()
    {
        var click = Clip(0.25f);
        _source.PlayOneShot(click);
        _clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal([0f], Read(1));

        _source.PlayOneShot(click);
        _clock.Advance(TimeSpan.FromSeconds(0.02));
        _source.PlayOneShot(click);
        _source.PlayOneShot(Clip(0.125f));
        Assert.Equal([0.375f], Read(1));
    }

    [Fact]
    public void Nothing_is_heard_without_a_listener_and_nothing_is_kept_without_a_device()
    {
        _listener.IsEnabled = false;
        _source.PlayOneShot(Clip(0.5f));
        Assert.Equal([0f], Read(1));

        _listener.IsEnabled = true;
        _runtime.Mixer.HasDevice = false;
        _source.PlayOneShot(Clip(0.5f));
        Assert.Equal([0f], Read(1));
    }

    private static AudioClip Clip(params float[] samples) => AudioClip.FromSamples("Clip", samples);

    private void PlayLoop(params float[] samples)
    {
        _source.Loop = true;
        _source.Clip = Clip(samples);
        _source.Play();
    }

    private float[] Read(int count)
    {
        var buffer = new float[count];
        _runtime.Mixer.Read(buffer);
        return buffer;
    }
}
