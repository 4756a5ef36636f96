/*
 * Runs the signal through parallel feedback delay lines and adds their average back in place,
 * scaled by the amount. The array keeps its length, so echoes are heard only as far as it has room
 * after the last note.
 */
namespace Threescore.Engine;

/// <summary>A small stone room: a few echoes of unrelated lengths, each duller at every return.</summary>
internal static class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;

    private static readonly int[] DelaysInSamples = [1123, 1291, 1447, 1613, 1811, 2003];

    public static void Apply(float[] samples, float amount)
    {
        var lines = Array.ConvertAll(DelaysInSamples, length => new float[length]);
        var filtered = new float[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            float wet = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                // The slot still holds what was written one line length ago, so it is read before
                // being overwritten.
                ref var echo = ref lines[n][i % lines[n].Length];
                wet += echo;
                filtered[n] += Brightness * (echo - filtered[n]);
                echo = samples[i] + Feedback * filtered[n];
            }

            samples[i] += amount * wet / lines.Length;
        }
    }
}
