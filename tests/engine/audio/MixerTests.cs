/*
 * Checks the sound mixer by pulling samples from it directly and comparing them with values worked
 * out by hand. The constructor builds a runtime on a manual clock with one listener and one
 * source; a test then starts sounds on the source and calls Read, which moves the mix on by as
 * many samples as it asks for. Successive reads continue one stream, so the order of plays, volume
 * changes and reads within a test is part of what it checks. The clock stands still unless a test
 * advances it.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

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
        // Without a device play requests are dropped, as the test on devices below checks, so the
        // other tests rely on this being set.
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
        // The first clip is at its second sample, 0.25 × 0.5 = 0.125, and the new one adds 0.5 ×
        // 0.5 = 0.25, which makes 0.375. Then 0.125 × 0.5 = 0.0625 sounds alone, and silence
        // follows.
        Assert.Equal([0.375f, 0.0625f, 0, 0], Read(4));
    }

    [Fact]
    public void A_loop_goes_round_without_a_gap_until_its_source_is_destroyed()
    {
        PlayLoop(0.1f, 0.2f, 0.3f);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f, 0.3f], Read(6));
        // The six samples above were two whole rounds, so this read begins at the first sample
        // again.
        Assert.Equal([0.1f, 0.2f], Read(2));

        _source.Object.Destroy();
        Assert.Equal([0f, 0f], Read(2));
    }

    [Fact]
    public void Muting_fades_what_is_playing_within_a_hundredth_of_a_second()
    {
        PlayLoop(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f);
        // The loop must already be sounding when the volume changes, so that the change is heard
        // as a fade and not as a silent start.
        Read(1);

        _source.Volume = 0;
        var fade = Read(AudioClip.SampleRate / 100);
        Assert.InRange(fade[0], 0.49f, 0.5f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void Piled_up_sounds_are_held_6_dB_under_full_scale_and_the_level_comes_back_after()
    {
        // Five times 0.9 sums to 4.5, far over the ceiling. The second of silence at the end of
        // each clip keeps all five playing through the later reads, where they add nothing.
        for (var i = 0; i < 5; i++)
            _source.PlayOneShot(Clip([.. Enumerable.Repeat(0.9f, 10), .. Enumerable.Repeat(0f, AudioClip.SampleRate)]));
        var piled = Read(10);
        Assert.All(piled, sample => Assert.InRange(sample, 0.49f, 0.5f));

        // A fifth of a second gives the level time to recover; the exact 0.25 below shows that
        // nothing is held down any more.
        Read(AudioClip.SampleRate / 5);
        _source.PlayOneShot(Clip(0.25f));
        Assert.Equal([0.25f], Read(1));
    }

    // A sound is never dropped for coming late or for coming again: each request plays, overlapped with the others, and
    // a burst of one loud sound is held at the ceiling rather than cut off or clipped.
    [Fact]
    public void Every_request_of_a_sound_plays_even_late_or_twice_at_once_and_a_burst_of_it_stays_under_the_ceiling()
    {
        var click = Clip(0.125f);
        _source.PlayOneShot(click);
        _clock.Advance(TimeSpan.FromSeconds(0.5));
        _source.PlayOneShot(click);
        _source.PlayOneShot(Clip(0.0625f));
        // Nothing was read since the first request, so all three sounds begin in this read: 0.125
        // + 0.125 + 0.0625 = 0.3125.
        Assert.Equal([0.3125f], Read(1));

        var knock = Clip([.. Enumerable.Repeat(0.4f, 10)]);
        for (var i = 0; i < 8; i++)
            _source.PlayOneShot(knock);
        // Eight knocks of 0.4 sum to 3.2 and must still come out close under the ceiling.
        Assert.All(Read(10), sample => Assert.InRange(sample, 0.49f, Mixer.Ceiling));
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

    // Loops shorter and longer than a read, one-shots that end inside a read, fades, a muted listener and piled-up
    // sounds that bring in the limiter, read in blocks of many sizes: the mix must not change by a single bit.
    [Fact]
    public void A_busy_mix_comes_out_the_same_to_the_bit_whatever_the_size_of_the_reads()
    {
        var music = new SceneObject("Music").Add<AudioSource>();
        var chime = new SceneObject("Chime").Add<AudioSource>();
        music.Loop = chime.Loop = true;
        music.Clip = Clip(Wave(5000, 97, 0.45f));
        chime.Clip = Clip(Wave(300, 41, 0.3f));
        music.Volume = 0.8f;
        music.Play();
        chime.Play();
        var blast = Clip(Wave(3000, 13, 0.5f));
        var blip = Clip(Wave(700, 7, 0.4f));

        // One round of sizes adds up to 9088 samples, and 120 steps make twelve rounds. Each
        // change below is made before its step's read, so moving a step or a size moves the change
        // within the mix.
        int[] sizes = [1, 7, 64, 333, 512, 1000, 2048, 4096, 3, 1024];
        var mix = new List<float>();
        for (var step = 0; step < 120; step++)
        {
            switch (step)
            {
                case 5 or 6 or 7:
                    _source.PlayOneShot(blast);
                    break;
                case 9:
                    _source.PlayOneShot(blip);
                    // A clip of no samples must play without disturbing the mix.
                    _source.PlayOneShot(Clip());
                    music.Volume = 0.3f;
                    break;
                case 20:
                    _listener.IsEnabled = false;
                    break;
                case 23:
                    _listener.IsEnabled = true;
                    break;
                case 40:
                    music.Volume = 1;
                    chime.Volume = 0.05f;
                    break;
                case 50 or 51:
                    _source.PlayOneShot(blast);
                    _source.PlayOneShot(blip);
                    break;
                case 70:
                    chime.Object.Destroy();
                    break;
                case 90:
                    music.Volume = 0;
                    break;
            }

            var block = Read(sizes[step % sizes.Length]);
            mix.AddRange(block);
            // Keeps the clock level with the samples read, as it would be if the blocks were
            // played in real time.
            _clock.Advance(TimeSpan.FromSeconds((double)block.Length / AudioClip.SampleRate));
        }

        // Shows that the limiter did come in, so that the digest below covers its work too.
        Assert.Contains(mix, sample => Math.Abs(sample) == Mixer.Ceiling);
        // The digest is taken over the raw bytes of the floats, so even a different order of
        // adding, which rounds differently, changes it. Changing the waves, the sizes or the
        // schedule above calls for a new value.
        Assert.Equal(
            "11A53B7B918F4CA3F51B7759548988F90D03E1E748915ADF517AE78776986EF8",
            Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(mix)))));
    }

    // A sawtooth that never repeats a read's worth exactly, from -peak to peak.
    private static float[] Wave(int length, int period, float peak) =>
        [.. Enumerable.Range(0, length).Select(i => (i % period * 2 - (period - 1)) * peak / (period - 1))];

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
