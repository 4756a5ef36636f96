/*
 * Turns one note into mono samples, with the note's gain left for the caller to apply. Struck and
 * plucked instruments go through Ring, which sums a table of modes, fixed or worked out by
 * StringModes; the rest goes through Air, which filters noise. Only Air uses the note's length, so
 * a stroke of any other instrument depends on instrument and pitch alone and can be reused for
 * notes that share both.
 */
namespace Threescore.Engine;

/// <summary>The sound of one note. Everything struck or plucked is a sum of dying sine waves.</summary>
internal static class Instruments
{
    private const int Rate = AudioClip.SampleRate;
    private const double HighestHertz = 14000;

    private static readonly Mode[] BellModes =
        [new(1, 1, 1.3), new(1.003, 0.3, 1.1), new(2, 0.3, 0.8), new(2.76, 0.22, 0.45), new(4.07, 0.1, 0.3), new(5.4, 0.07, 0.15)];

    private static readonly Mode[] WoodModes =
        [new(1, 1, 0.14), new(0.52, 0.3, 0.09), new(1.58, 0.45, 0.08), new(2.57, 0.4, 0.05), new(4.2, 0.25, 0.03), new(6.3, 0.12, 0.015)];

    private static readonly Mode[] CoinModes =
        [new(1, 1, 0.35), new(1.012, 0.5, 0.3), new(1.73, 0.6, 0.22), new(2.33, 0.5, 0.2), new(3.91, 0.3, 0.1), new(0.41, 0.25, 0.03)];

    public static float[] Play(Note note) => note.Instrument switch
    {
        EInstrument.Lute => Ring(note.Pitch, StringModes(note.Pitch, pluckedAt: 0.21, dullness: 1.5, seconds: 2.2), attack: 0.003),
        EInstrument.Psaltery => Ring(note.Pitch, StringModes(note.Pitch, pluckedAt: 0.13, dullness: 1.3, seconds: 2.6), attack: 0.002),
        EInstrument.Bell => Ring(note.Pitch, BellModes, attack: 0.001),
        EInstrument.Wood => Ring(note.Pitch, WoodModes, attack: 0.0006),
        EInstrument.Coin => Ring(note.Pitch, CoinModes, attack: 0.0004),
        _ => Air(note.Pitch, note.Length),
    };

    // A string lacks the harmonics that have a node where it was plucked, and its high notes and harmonics die first.
    private static Mode[] StringModes(double pitch, double pluckedAt, double dullness, double seconds)
    {
        // Ringing time falls with the square root of the pitch: 2.2 seconds at 220 Hz become 1.1
        // at 880 Hz. The cap of 4 seconds holds for very low notes.
        var ring = Math.Min(seconds * Math.Sqrt(220 / pitch), 4);
        // The first harmonic has ratio 1 and level 1, as both formulas cancel out at n = 1. Higher
        // ones are slightly sharp: the 18th lies at about 18.23 times the pitch.
        return
        [
            .. Enumerable.Range(1, 18).Select(n => new Mode(
                n * (1 + 0.00004 * (n * n - 1)),
                Math.Sin(n * Math.PI * pluckedAt) / Math.Sin(Math.PI * pluckedAt) / Math.Pow(n, dullness),
                ring / (1 + 0.3 * (n - 1)))),
        ];
    }

    private static float[] Ring(double pitch, Mode[] modes, double attack)
    {
        const double runOut = 1.3;
        // Each mode runs for 1.3 times its 60 dB time, so it stops about 78 dB down, too low to
        // click. The longest mode sets the length, so every slice below fits.
        var samples = new float[(int)(modes.Max(mode => mode.Seconds) * runOut * Rate)];
        // Modes this high are left out; those above half the sample rate would fold back as false
        // lower tones.
        foreach (var mode in modes.Where(mode => mode.Ratio * pitch < HighestHertz))
        {
            // Multiplying by this number turns the phasor by one sample's angle and shrinks it so
            // that 0.001 of its level is left after the mode's seconds. This spares a sine and a
            // power for each sample.
            var turn = Complex.FromPolarCoordinates(Math.Pow(0.001, 1 / (mode.Seconds * Rate)), Math.Tau * mode.Ratio * pitch / Rate);
            // Starting on the real axis makes the imaginary part a sine that begins at zero.
            var phasor = new Complex(mode.Level, 0);
            foreach (ref var sample in samples.AsSpan(0, (int)(mode.Seconds * runOut * Rate)))
            {
                sample += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        var rise = (int)(attack * Rate);
        for (var i = 0; i < rise; i++)
            samples[i] *= (float)i / rise;
        return samples;
    }

    // Noise through a band-pass filter that swells and climbs two octaves, passing the pitch halfway.
    private static float[] Air(double pitch, double seconds)
    {
        const double damping = 0.55;
        // The fixed seed gives the same noise every time, so equal notes sound equal.
        var noise = new Random(1);
        var samples = new float[(int)(seconds * Rate)];
        double low = 0, band = 0, smooth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // The centre runs from half the pitch to twice it, such as 220 to 880 Hz for 440. The
            // cap at 1 limits the filter's step at high pitches.
            var tuning = Math.Min(Math.Tau * pitch * Math.Pow(2, 2 * progress - 1) / Rate, 1);
            // The order matters: low takes the band of the previous sample, and band then takes
            // the new low.
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - damping * band);
            smooth += tuning * (band - smooth);
            samples[i] = (float)(4 * smooth * Math.Pow(Math.Sin(Math.PI * progress), 2));
        }

        return samples;
    }

    /// <summary>One way of vibrating: its frequency over the note's, its level, and the time it takes to fall 60 dB.</summary>
    private readonly record struct Mode(double Ratio, double Level, double Seconds);
}
