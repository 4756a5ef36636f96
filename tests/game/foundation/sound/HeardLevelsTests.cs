using Ecs.Sound;
using Threescore.Engine;
using Threescore.Headless;

namespace Threescore.Tests;

/// <summary>Levels as the sound device receives them: the mixer's output while the game runs, at the shipped volumes.</summary>
public sealed class HeardLevelsTests : IDisposable
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;
    private const double Ceiling = -6;

    private readonly HeadlessHost _game = new(new HeadlessOptions());
    private readonly List<Task> _renders = [];

    public HeardLevelsTests()
    {
        // Each sound's samples are made before the mixer is read, so that it starts in the frame that asked for it.
        _game.Runtime.Mixer.HasDevice = true;
        _game.Runtime.Mixer.Started += (clip, _) => _renders.Add(clip.Render());
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_is_louder_than_6_dB_under_full_scale_and_the_launch_and_the_theme_are_no_louder_than_an_effect()
    {
        var launch = Play(seconds: 6);
        var theme = Read(seconds: 75);

        _game.Get<SoundManagerBehaviour>().SetMusicVolume(0);
        Read(seconds: 0.1);
        var effects = _game.Get<ISoundDatabase>().Values.Where(entry => entry.Id != SoundId.Theme).ToDictionary(
            entry => entry.Id.ToString(),
            entry =>
            {
                _game.Get<ISoundController>().Play(entry.Id);
                return Play(seconds: 3);
            });

        foreach (var (name, samples) in effects.Append(new("launch", launch)).Append(new("theme", theme)))
            Assert.True(Peak(samples) <= Ceiling, $"The {name} peaks at {Peak(samples):F1} dBFS.");

        var loudness = effects.Values.Select(Loudness).Order().ToArray();
        Assert.True(loudness[^1] - loudness[0] <= 4, $"The effects range from {loudness[0]:F1} to {loudness[^1]:F1} dB.");

        // The dice game's two clicks as it is set up come together, and with the figure's whoosh as the volume comes up.
        Assert.InRange(Loudness(launch), double.MinValue, loudness[^1] + 3);
        Assert.InRange(Loudness(theme), loudness[loudness.Length / 2] - 3, loudness[^1]);
    }

    // Steps the game and reads the mixer in time with it.
    private float[] Play(double seconds)
    {
        var samples = new List<float>();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _game.Step();
            Task.WaitAll(_renders);
            samples.AddRange(Read(seconds: 1 / 60.0));
        }

        return [.. samples];
    }

    private float[] Read(double seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate / SamplesPerFrame) * SamplesPerFrame];
        for (var at = 0; at < samples.Length; at += SamplesPerFrame)
            _game.Runtime.Mixer.Read(samples.AsSpan(at, SamplesPerFrame));
        return samples;
    }

    private static double Peak(float[] samples) => Decibels(samples.Max(Math.Abs));

    // The level of the loudest fifth of a second, as the scores mean by their loudness.
    private static double Loudness(float[] samples)
    {
        var window = AudioClip.SampleRate / 5;
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        return Decibels(Math.Sqrt(loudest / window));
    }

    private static double Decibels(double level) => 20 * Math.Log10(level);
}
