/*
 * Renders every sound in the shipped folder and measures its samples: the effects for length,
 * peak, silent edges and even loudness, the theme for length, level and a smooth loop.
 */
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class ShippedSoundsTests
{
    private const string Theme = "Theme";

    [Fact]
    public async Task Effects_are_short_and_evenly_loud_and_neither_clip_nor_click()
    {
        var names = FolderContent.Shipped.List("sound").Select(path => Path.GetFileNameWithoutExtension(path)).Except([Theme]);
        var loudness = new List<double>();
        foreach (var name in names)
        {
            var samples = await AudioClip.Load(FolderContent.Shipped, name).Render();
            Assert.True(samples.Length < 3 * AudioClip.SampleRate, $"{name} is too long.");
            Assert.True(samples.Max(Math.Abs) < 0.95f, $"{name} clips.");
            // A sound that starts or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.001f, $"{name} clicks.");

            // The summed energy of the first half second; a shorter sound just adds fewer samples.
            // Energy is already squared, hence 10 and not 20 before the logarithm.
            var opening = samples.Take(AudioClip.SampleRate / 2).Sum(sample => sample * sample);
            loudness.Add(10 * Math.Log10(opening));
        }

        Assert.InRange(loudness.Max() - loudness.Min(), 0, 6);
    }

    [Fact]
    public async Task The_theme_lasts_a_minute_and_loops_without_a_click()
    {
        var samples = await AudioClip.Load(FolderContent.Shipped, Theme).Render();

        Assert.True(samples.Length >= 60 * AudioClip.SampleRate);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
        var ending = samples[^500..];
        // The jump from the last sample back to the first may be no bigger than the largest step
        // between neighbours in the last 500 samples.
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max());
    }
}
