namespace Threescore.Engine;

/// <summary>A mono sound. Its samples are made on a worker thread, and only once somebody is there to hear them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples;

    private AudioClip(string name, Func<Task<float[]>> render)
    {
        Name = name;
        _samples = new Lazy<Task<float[]>>(render);
    }

    public string Name { get; }

    /// <summary>Reads the score <c>sound/NAME.json</c>; a mistake in it is reported now, not when the clip is played.</summary>
    public static AudioClip Load(IContent content, string name)
    {
        var score = ScoreReader.Read(content, $"sound/{name}.json");
        return new AudioClip(name, () => Task.Run(() => Synthesizer.Render(score)));
    }

    public static AudioClip FromSamples(string name, float[] samples) => new(name, () => Task.FromResult(samples));

    /// <summary>The samples, from -1 to 1. The first call starts making them.</summary>
    public Task<float[]> Render() => _samples.Value;
}
