/*
 * Checks that written notes become the right sound: their pitch, their timing, the tail of a loop
 * and the report of a mistake. Load wraps one line of notes in a small sound file held in memory,
 * and the tests examine the rendered samples or the exception.
 */
using System.Numerics;

namespace Threescore.Engine.Tests;

public sealed class SynthesizerTests
{
    [Theory]
    [InlineData("Lute", "A3", 220)]
    [InlineData("Psaltery", "C#5", 554.37)]
    [InlineData("Bell", "Bb5", 932.33)]
    [InlineData("Wood", "C5", 523.25)]
    public async Task A_note_sounds_at_its_pitch(string instrument, string note, double hertz)
    {
        var samples = await Load(instrument, note).Render();

        // Compares the note with its neighbours up to 13 semitones either way, so a sound an
        // octave off (12 semitones) is caught as well.
        var loudest = Enumerable.Range(-13, 27).MaxBy(semitones => LevelAt(samples, hertz * Math.Pow(2, semitones / 12.0)));
        Assert.Equal(0, loudest);
    }

    [Fact]
    public async Task Rests_and_lengths_are_counted_in_beats_and_a_loop_carries_its_tail_round()
    {
        var once = await Load("Bell", "-:1.5 | A5:0.5").Render();
        var loop = await Load("Bell", "-:1.5 | A5:0.5", loop: true).Render();

        // At tempo 120 a beat lasts half a second, so the rest of 1.5 beats ends at 0.75 s.
        Assert.Equal(0.75, (double)Array.FindIndex(once, sample => sample != 0) / AudioClip.SampleRate, 0.001);
        // Two beats make exactly one second. The bell rings on past that, and the loop adds this
        // tail to its beginning, which is otherwise a silent rest.
        Assert.Equal(AudioClip.SampleRate, loop.Length);
        Assert.Equal(once[loop.Length], loop[0], 0.005);
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("A4:long")]
    [InlineData("A4+")]
    public void A_mistake_is_reported_with_its_file_and_note(string note)
    {
        var mistake = Assert.Throws<ContentException>(() => Load("Lute", $"D4 {note}"));
        Assert.Equal(("sound/Test.json", note), (mistake.File, mistake.Entry));
    }

    private static AudioClip Load(string instrument, string line, bool loop = false) => AudioClip.Load(
        new MemoryContent().With("sound/Test.json", $$"""
            { "tempo": 120, "loop": {{(loop ? "true" : "false")}}, "voices": [{ "instrument": "{{instrument}}", "lines": ["{{line}}"] }] }
            """),
        "Test");

    /// <summary>
    /// Turns each sample by the angle the tested pitch has reached by then and adds them up: a
    /// matching tone piles up in one direction, others mostly cancel.
    /// </summary>
    private static double LevelAt(float[] samples, double hertz) => samples.Take(AudioClip.SampleRate / 4)
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / AudioClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
