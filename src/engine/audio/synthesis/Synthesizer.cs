namespace Threescore.Engine;

/// <summary>Plays a score into samples: the same score always gives the same sound.</summary>
internal static class Synthesizer
{
    private const int Rate = AudioClip.SampleRate;
    private const double LoudnessWindowSeconds = 0.2;
    private const double TailSeconds = 6;

    public static float[] Render(Score score)
    {
        var length = (int)Math.Round(score.Seconds * Rate);
        var mix = new float[length + (int)(TailSeconds * Rate)];
        foreach (var sameSound in score.Notes.GroupBy(note => (note.Instrument, note.Pitch)))
            AddNotes(mix, sameSound);

        Reverb.Apply(mix, score.Room);
        var samples = score.Loop ? Wrap(mix, length) : Trim(mix);
        Normalize(samples, score.Loudness);
        return samples;
    }

    private static void AddNotes(float[] mix, IEnumerable<Note> notes)
    {
        float[]? stroke = null;
        foreach (var note in notes)
        {
            // Whatever is struck rings out by itself; only air lasts as long as it is written.
            if (stroke == null || note.Instrument == EInstrument.Air)
                stroke = Instruments.Play(note);

            var start = (int)(note.Start * Rate);
            for (var i = 0; i < stroke.Length && start + i < mix.Length; i++)
                mix[start + i] += stroke[i] * note.Gain;
        }
    }

    // What still rings at the end sounds on over the beginning, so the loop has no seam.
    private static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[Math.Max(length, 1)];
        for (var i = 0; i < mix.Length; i++)
            loop[i % loop.Length] += mix[i];
        return loop;
    }

    // Ends the sound where it has fallen 54 dB below its peak, with a short fade.
    private static float[] Trim(float[] mix)
    {
        var floor = Peak(mix) / 500;
        var samples = mix[..(Array.FindLastIndex(mix, sample => Math.Abs(sample) > floor) + 1)];
        var fade = Math.Min(samples.Length, Rate / 100);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    private static void Normalize(float[] samples, float decibels)
    {
        var window = (int)(LoudnessWindowSeconds * Rate);
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / window), Mixer.Ceiling / Peak(samples));
        if (!float.IsFinite(gain))
            return;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private static float Peak(float[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());
}
